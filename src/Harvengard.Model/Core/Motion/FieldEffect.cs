namespace Harvengard.Model.Core;

/// <summary>Something on a field that acts by itself, step by step, until it is over.</summary>
public abstract class FieldEffect : Body
{
    /// <summary>Seconds since it appeared.</summary>
    public float Age { get; private set; }

    public bool IsOver { get; private set; }

    internal void Step()
    {
        BeginStep();
        Age += Motion.Step;
        Update();
    }

    protected virtual void Start()
    {
    }

    protected abstract void Update();

    protected void EndSkill() => IsOver = true;
}
