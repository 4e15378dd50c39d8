namespace Podium.Engine;

/// <summary>The (at most two) worlds a query looks in, in order, enumerable without allocating.</summary>
internal readonly struct QueryWorldPair(PhysicsWorld first, PhysicsWorld second)
{
    public Enumerator GetEnumerator() => new(first, second);

    internal struct Enumerator(PhysicsWorld first, PhysicsWorld second)
    {
        private int index = -1;

        public PhysicsWorld Current => index == 0 ? first : second;

        public bool MoveNext()
        {
            while (++index < 2)
                if (Current != null) return true;
            return false;
        }
    }
}
