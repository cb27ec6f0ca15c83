namespace Harvengard.Model.Core;

/// <summary>Something in the air that acts when it comes down. Spent ones are launched again, so set every field at each launch.</summary>
public abstract class Projectile
{
    private Flight flight;

    public Flight Flight => flight;

    internal void Launch(Flight way) => flight = way;

    /// <summary>Flies on by one step; true once it has come down.</summary>
    internal bool Step()
    {
        if (!flight.Step())
            return false;
        Arrive();
        return true;
    }

    protected abstract void Arrive();
}
