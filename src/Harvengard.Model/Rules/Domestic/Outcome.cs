namespace Harvengard.Model.Rules;

/// <summary>How an action went, and what to tell the player about it, if anything.</summary>
public readonly record struct Outcome(bool Succeeded, string Message)
{
    public static Outcome Success(string message = "") => new(true, message);

    public static Outcome Failure(string message) => new(false, message);
}
