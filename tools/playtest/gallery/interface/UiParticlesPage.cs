/*
 * Fills a grid with seven cards of particle, button and progress effects and pictures them while
 * two bursts are in flight. Show counts the ends of coins and darts through events, clicks
 * "Collect" and "Throw", and checks that both bursts arrived in full. The Add methods each build
 * one card's content and return the component if Show needs it afterwards.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Playtest;

public sealed class UiParticlesPage : CanvasPage
{
    /// <summary>
    /// The size of a burst, for the darts as well as the coins; the last check compares both
    /// counters with it.
    /// </summary>
    private const int Coins = 14;

    public override string Name => "ui-particles";

    public override void Show(Host host)
    {
        var grid = AddCanvas().Grid(new Vector2(592, 320), columns: 3, spacing: 24);
        var coins = AddCoins(AddCard(grid, "Flying coins"));
        var arrivals = 0;
        coins.OnParticleDead.AddListener(() => arrivals++);
        AddFountain(AddCard(grid, "Emitter"));
        AddCard(grid, "Juicy button").PrimaryButton("Revive", Icons.Video).Juicy();
        AddCard(grid, "Self-emitting quads").Picture(null, Color.Clear).At(Anchor.Center, 0, -24).Size(150).Group("Quads").Add<UiParticle>(quads =>
        {
            (quads.sprite, quads.spriteSize, quads.rateOverTime) = (Icons.Star, new Vector2(20), 30);
            (quads.emitFrom, quads.startColor) = (UiParticle.EmitFrom.Eadge, Gradient.Between(Theme.Gem, Theme.Good));
        });
        AddSystem(AddCard(grid, "Particle system").Group("Embers").At(Anchor.Center).Size(0));
        AddProgressBar(AddCard(grid, "Progress bar")).Value = 0.65f;
        var darts = AddDarts(AddCard(grid, "Quads along a line"));
        var landings = 0;
        darts.OnQuadStop += () => landings++;
        // Gives the steady emitters, at 30 to 60 particles a second, time to fill their cards
        // before the picture.
        host.RunFor(1);

        host.Hands.Click("Collect");
        host.Hands.Click("Throw");
        // The darts live 0.6 to 1.3 seconds. At 0.45 none has landed, so the whole burst is in the
        // picture; the further second makes 1.45, when all have. Longer lives need a longer wait,
        // or the counts fall short.
        host.RunFor(0.45f);
        host.Screenshot(Name);
        host.RunFor(1);
        host.Check(arrivals == Coins && landings == Coins);
    }

    private static UiParticleRenderer AddCoins(Image card)
    {
        // The renderer hangs under the coin icon in the top right corner, so the start at (-220,
        // -170) in the click handler lies below it and to its left.
        var coins = card.Icon(Icons.Coin, 64).At(Anchor.TopRight, -40, -24).Group("Coins").Add<UiParticleRenderer>();
        (coins.sprite, coins.spriteSize, coins.destinationFactor) = (Icons.Coin, new Vector2(22), Curve.EaseInOut(0.1f, 0, 1, 1));
        card.SecondaryButton("Collect").At(Anchor.Bottom, 0, 40).onClick.AddListener(() =>
        {
            for (var i = 0; i < Coins; i++)
                coins.Add(
                    Chance.Range(0.6f, 1.2f), 1, 0, Color.White, new Vector2(-220, -170), Chance.InsideUnitCircle * 300, default);
        });
        return coins;
    }

    private static UiSimpleParticle AddDarts(Image card)
    {
        var darts = card.Group("Darts").Add<UiSimpleParticle>(quads =>
        {
            (quads.sprite, quads.spriteSize, quads.startLife) = (Icons.Star, new Vector2(18), new Vector2(0.6f, 1.3f));
            // The noise is 0 at both ends and peaks at 0.35 halfway, so the darts stray in flight
            // but leave and land on the line.
            quads.noiseOverLife = Curve.Through((0, 0), (0.5f, 0.35f), (1, 0));
        });
        card.SecondaryButton("Throw").At(Anchor.Bottom, 0, 40).onClick.AddListener(() =>
        {
            for (var i = 0; i < Coins; i++)
                darts.Add(new Vector2(-240, 25), new Vector2(240, 25), Theme.Amber, quadSize: 1);
        });
        return darts;
    }

    /// <summary>
    /// The emitter and the renderer that draws its drops share one object. The drops start upwards
    /// with a little sideways spread, and gravity grows from 0 to -50 over their life.
    /// </summary>
    private static void AddFountain(Image card)
    {
        var owner = card.Group("Fountain").At(Anchor.Bottom, 0, 40).Size(40);
        var drops = owner.Add<UiParticleRenderer>();
        (drops.sprite, drops.gravityOverLife) = (Surfaces.SoftDot, Curve.Linear(0, 0, 1, -50));
        // Ends at alpha 0, so a drop has faded out by the time it dies and does not pop away.
        drops.colorOverLife = Gradient.Between(Theme.Amber, Theme.Danger.WithAlpha(0));
        owner.Add<UiParticleEmitter>(emitter =>
        {
            (emitter.rateOverTime, emitter.startSpeed, emitter.startLifetime) = (60, (300, 400), 1.1f);
            emitter.overrideDirection = new() { active = true, x = (-0.35f, 0.35f), y = 1 };
        });
    }

    /// <summary>
    /// Two components on one object: ParticleSystem holds the style and UIParticleSystem gives it a
    /// sprite on the canvas.
    /// </summary>
    private static void AddSystem(SceneObject owner)
    {
        var style = new ParticleStyle { Rate = 40, Speed = (50, 140), Size = (20, 56), IsLocal = true, Color = Theme.Amber };
        owner.Add<ParticleSystem>(system => system.Style = style);
        owner.Add<UIParticleSystem>(graphic => graphic.particleSprite = Surfaces.Spark);
    }

    private static UIProgressBar AddProgressBar(Image card)
    {
        var track = card.Picture(Surfaces.SmallPlate, Theme.Track).Size(440, 40);
        // A height of 34 in a track of 40 leaves a rim of 3 above and below, the same as the
        // offset on the left.
        var bar = track.Picture(Surfaces.SmallPlate, Theme.Amber).At(Anchor.Left, 3).Size(0, 34);
        return track.SceneObject.Add<UIProgressBar>(added =>
            (added.anchor, added.bar, added.isVertical) = (track.RectTransform, bar.RectTransform, true));
    }
}
