namespace Platform;

/// <summary>One channel of a mixer. It feeds its parent, and a group without a parent feeds the output.</summary>
[Shared]
public sealed class SoundGroup
{
    /// <summary>At or below this many decibels a group is silent.</summary>
    public const float Silence = -80;

    private readonly SoundMixer mixer;

    internal SoundGroup(SoundMixer mixer, string name, SoundGroup? parent) => (this.mixer, Name, Parent) = (mixer, name, parent);

    public string Name { get; }
    public SoundGroup? Parent { get; }
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Where the snapshots have the group at this moment.</summary>
    public GroupSetting Setting => GroupSetting.Blend(From, To, mixer.TransitionProgress);

    /// <summary>The exposed parameter, in decibels. It adds to the snapshots' gain, so neither undoes the other.</summary>
    internal float Fader { get; set; }

    internal GroupSetting From { get; set; } = GroupSetting.Neutral;
    internal GroupSetting To { get; set; } = GroupSetting.Neutral;

    internal float Pitch => Setting.Pitch * (Parent?.Pitch ?? 1);

    internal float Gain =>
        Setting.Decibels is var decibels && decibels > Silence && Fader > Silence ? MathF.Pow(10, (decibels + Fader) / 20) : 0;
}
