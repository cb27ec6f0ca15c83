using System.Runtime.InteropServices;

namespace Harvengard.Model.Core;

/// <summary>All projectiles of one kind that are in the air. It reuses spent ones, so shooting allocates nothing.</summary>
public sealed class Volley<T> where T : Projectile, new()
{
    private readonly List<T> flying = [];
    private readonly Stack<T> spent = [];

    public ReadOnlySpan<T> Flying => CollectionsMarshal.AsSpan(flying);

    /// <summary>Sends a projectile on its way and hands it out to be filled in.</summary>
    public T Launch(Flight flight)
    {
        var projectile = spent.TryPop(out var used) ? used : new T();
        projectile.Launch(flight);
        flying.Add(projectile);
        return projectile;
    }

    /// <summary>Steps the projectiles in launch order; one launched by an arrival flies at once.</summary>
    public void Step()
    {
        int kept = 0;
        for (int i = 0; i < flying.Count; i++)
        {
            var projectile = flying[i];
            if (projectile.Step())
                spent.Push(projectile);
            else
                flying[kept++] = projectile;
        }
        flying.RemoveRange(kept, flying.Count - kept);
    }
}
