using Ravok.Content.Synthesis;
using static Ravok.Content.Synthesis.Contour;
using static Ravok.Content.Synthesis.SoundBank;

namespace Ravok.Content;

/// <summary>What sets one gun's shot apart from another's.</summary>
/// <param name="Thump">The pitch of the blow felt in the chest, in hertz.</param>
/// <param name="Bark">The pitch at which the blast is strongest.</param>
/// <param name="Blast">The seconds that the blast lasts.</param>
/// <param name="Crack">How loud the bullet's own snap is against the blast.</param>
/// <param name="Tail">The seconds until the street is quiet again.</param>
/// <param name="Peak">Lower for guns that fire fast, whose shots pile up.</param>
internal sealed record Report(float Thump, float Bark, float Blast, float Crack, float Tail, float Peak)
{
    public SoundClip ToClip(string name, float actionPitch) => Effect(name, Tail, Peak, (synth, signal) => signal
        .Add(synth.Noise(0.03f).HighPass(2500).Strike(0.0001f), Crack)
        .Add(synth.Noise(Blast).LowPass(Settle(11000, Bark, Blast * 0.14f)).Strike())
        .Add(synth.Burst(Blast, Settle(Bark * 1.5f, Bark * 0.6f, Blast * 0.2f), 1.6f), 0.9f)
        .Add(synth.Thump(Blast * 1.1f, Thump), 0.6f)
        .Drive(4.5f)
        .Add(synth.Clack(actionPitch), 0.16f, at: 0.05f)
        .Add(Rolling(synth), 0.3f, at: 0.015f)
        .Echo(0.07f + Tail * 0.06f, 0.17f, cutoff: 1400)
        .Reverb(Tail, 0.18f, cutoff: 3500)
        .Drive(1.9f));

    private Signal Rolling(Synth synth) =>
        synth.Noise(Tail).LowPass(Settle(Bark * 3, Bark * 0.5f, Tail * 0.25f)).Shape(synth.Wander(0.5f, 1, 16)).Strike(0.03f);
}
