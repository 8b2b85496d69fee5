namespace Ravok.Content;

/// <summary>All that is seen and heard of a kind. Its meshes and clips are made on first use and kept.</summary>
internal sealed class Breed
{
    private static readonly Dictionary<EnemyKind, Breed> Known = [];

    private Breed(EnemyKind kind, Physique physique, Manner manner, Look[] looks, Color eyes, ZombieSounds voice)
    {
        (Physique, Voice) = (physique, voice);
        Meshes = new Mesh[looks.Length];
        Parallel.For(0, looks.Length, i => Meshes[i] = BodyModel.Build(physique, looks[i], eyes, seed: (int)kind * 100 + i));
        Controllers = ZombieStates.Build(physique, manner, EnemyNumbers.Of(kind).speed / physique.Scale);
    }

    /// <summary>A cold edge of light, which parts a body from a dark street as well as from a warm one.</summary>
    public static Material Material { get; } = new(Shader.Lit) { Rim = new Color(0.3f, 0.39f, 0.46f) };

    public Physique Physique { get; }
    public ZombieSounds Voice { get; }

    /// <summary>One for each look.</summary>
    public Mesh[] Meshes { get; }

    /// <summary>One for each gait.</summary>
    public AnimationController[] Controllers { get; }

    public static Breed Of(EnemyKind kind) => Known.TryGetValue(kind, out var breed) ? breed : Known[kind] = Create(kind);

    private static Breed Create(EnemyKind kind) => kind switch
    {
        EnemyKind.Walker =>
            new(kind, new Physique(), Manners.Walker(), Looks.Walkers, Color.Hex(0xffb02e), Sounds.Zombies.Walker),
        EnemyKind.Runner => new(kind, new Physique(Scale: 0.98f, Shoulders: 0.92f, Bulk: 0.86f, ArmLength: 0.6f),
            Manners.Runner(), Looks.Runners, Color.Hex(0xff3018), Sounds.Zombies.Runner),
        EnemyKind.Crawler => new(kind, new Physique(Shoulders: 0.9f, Bulk: 0.8f, HeadSize: 1.2f, ArmLength: 0.68f),
            Manners.Crawler(), Looks.Crawlers, Color.Hex(0x9cff3a), Sounds.Zombies.Crawler),
        EnemyKind.Armoured => new(kind, new Physique(Scale: 1.04f, Shoulders: 1.16f, Bulk: 1.16f),
            Manners.Armoured(), Looks.Armoured, Color.Hex(0x5cd6ff), Sounds.Zombies.Armoured),
        EnemyKind.Brute =>
            new(kind, new Physique(Scale: 1.38f, Shoulders: 1.7f, Bulk: 1.9f, HeadSize: 1.1f, ArmLength: 0.7f) { Hump = 0.1f },
            Manners.Brute(), Looks.Brutes, Color.Hex(0xff5a14), Sounds.Zombies.Brute),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind has no breed."),
    };
}
