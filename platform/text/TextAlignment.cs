namespace Platform;

public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, Center, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

public static class TextAlignments
{
    extension(TextAlignment alignment)
    {
        /// <summary>The point of a rectangle that the text keeps to, from (0, 0) at the lower left to (1, 1).</summary>
        public Vector2 Anchor => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
    }
}
