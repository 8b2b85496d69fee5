namespace Platform;

/// <summary>A named state of a mixer. Groups that it does not mention are neutral in it.</summary>
[Shared]
public sealed class SoundSnapshot
{
    private readonly Dictionary<SoundGroup, GroupSetting> settings = [];
    private readonly SoundMixer mixer;

    internal SoundSnapshot(SoundMixer mixer, string name) => (this.mixer, Name) = (mixer, name);

    public string Name { get; }

    public GroupSetting this[SoundGroup group] => settings.GetValueOrDefault(group, GroupSetting.Neutral);

    public SoundSnapshot Set(SoundGroup group, float decibels = 0, float cutoff = GroupSetting.Open, float pitch = 1)
    {
        settings[group] = new GroupSetting(decibels, cutoff, pitch);
        return this;
    }

    /// <summary>Moves the mixer here from wherever it stands, over unscaled seconds.</summary>
    public void TransitionTo(float seconds) => mixer.BeginTransition(this, seconds);

    public override string ToString() => Name;
}
