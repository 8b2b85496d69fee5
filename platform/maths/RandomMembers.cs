namespace Platform;

/// <summary>Draws from a generator of one's own, for looks that must not disturb the game's sequence.</summary>
public static class RandomMembers
{
    extension(Random source)
    {
        public float Between(float min, float max) => min + (max - min) * source.NextSingle();

        /// <summary>From minus <paramref name="reach"/> to plus it.</summary>
        public float Spread(float reach) => source.Between(-reach, reach);

        public bool Odds(float probability) => source.NextSingle() < probability;
        public T OneOf<T>(params ReadOnlySpan<T> items) => items[source.Next(items.Length)];

        public Vector2 InsideUnitCircle()
        {
            var (sin, cos) = MathF.SinCos(source.Between(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(source.NextSingle());
        }

        public Vector3 OnUnitSphere()
        {
            var (sin, cos) = MathF.SinCos(source.Between(0, MathF.Tau));
            var height = source.Spread(1);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }
}
