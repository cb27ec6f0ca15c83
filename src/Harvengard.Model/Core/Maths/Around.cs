namespace Harvengard.Model.Core;

/// <summary>
/// The members of a list that pass a test about a point and a radius, each tested as the walk reaches it.
/// Walked in a step, it allocates nothing.
/// </summary>
public readonly struct Around<T>(List<T> list, Vector2 centre, float radius, Func<T, Vector2, float, bool> test)
{
    public Enumerator GetEnumerator() => new(list, centre, radius, test);

    /// <summary>Walks the list in order.</summary>
    public struct Enumerator(List<T> list, Vector2 centre, float radius, Func<T, Vector2, float, bool> test)
    {
        private int index = -1;

        public readonly T Current => list[index];

        public bool MoveNext()
        {
            while (++index < list.Count)
            {
                if (test(list[index], centre, radius))
                    return true;
            }
            return false;
        }
    }
}
