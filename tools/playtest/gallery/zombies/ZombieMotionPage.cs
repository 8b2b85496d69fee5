/*
 * Shows movement as still strips, each with eight copies of one figure frozen at later and later
 * moments of a state. Show chooses kinds, states and durations, and Strip places the figures and
 * saves one picture per call. The resize comes before the first strip, to make room for a wide
 * row.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Strips of frames: every gait from the side, and the attacks, hits and deaths.</summary>
public sealed class ZombieMotionPage : ZombiePage
{
    private const int Frames = 8;
    private const float Spacing = 1.7f;

    public override string Name => "zombie-motion";

    public override void Show(Host host)
    {
        AddGround();
        host.Resize(1920, 360);
        foreach (var kind in Kinds)
        {
            for (var gait = 0; gait < ZombieFigures.GaitCount(kind); gait++)
                Strip(host, kind, gait, "Move", seconds: kind is EnemyKind.Runner or EnemyKind.Crawler ? 0.62f : 0.95f);
        }
        foreach (var state in (string[])["Attack 0", "Attack 2", "Attack 3", "Hit 0", "Hit 1"])
            Strip(host, EnemyKind.Walker, 0, state, seconds: 0.5f);
        foreach (var kind in (EnemyKind[])[EnemyKind.Walker, EnemyKind.Crawler, EnemyKind.Brute])
        {
            foreach (var state in (string[])["Die 0", "Die 1", "Die 2", "Headless"])
                Strip(host, kind, 0, state, seconds: kind == EnemyKind.Brute ? 1.9f : 1.35f);
        }
    }

    private void Strip(Host host, EnemyKind kind, int variant, string state, float seconds)
    {
        // Camera and spacing grow with the brute, so it fills the strip much as the others do.
        var size = kind == EnemyKind.Brute ? 1.36f : 1;
        NewPicture(new Vector3(0, 3.5f, -16) * size, Vector3.Up * size * 0.95f, 9.6f);
        for (var frame = 0; frame < Frames; frame++)
        {
            var place = Vector3.Right * (frame - (Frames - 1) / 2f) * Spacing * size;
            // Time runs from 0 to the full duration: with 0.95 s, frame 1 is at about 0.14 s and
            // frame 7 at 0.95 s.
            AddFigure(kind, variant, place, state == "Move" ? 100 : 125, state, seconds * frame / (Frames - 1));
        }
        host.Screenshot($"strip-{kind}-{state.Replace(' ', '-')}-{variant}");
    }
}
