namespace Ravok.Content;

/// <summary>The usual ways in which a particle comes and goes over its life.</summary>
public static class Fades
{
    private static readonly Color Gone = Color.White.WithAlpha(0);

    public static Gradient Out { get; } = Gradient.Between(Color.White, Gone);
    public static Gradient Late { get; } = new((0.7f, Color.White), (1, Gone));
    public static Gradient InOut { get; } = new((0, Gone), (0.2f, Color.White), (1, Gone));
}
