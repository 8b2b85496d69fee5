/*
 * Adds a click listener to the button beside it on the first frame, or removes itself when there
 * is none. Subclasses only choose the sound.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>Plays one of the factory's sounds at each click of the button on its object.</summary>
public abstract class UiButtonSoundBase : Behaviour
{
    /// <summary>
    /// Read at each click, not once when the listener is added.
    /// </summary>
    protected abstract AudioPlayerProfile? AudioProfile { get; }

    protected override void OnFirstFrame()
    {
        // A later Rebind of the same button drops this listener and so silences it.
        if (Get<Button>() is { } button)
            button.onClick.AddListener(() => AudioPlayer.Play(AudioProfile));
        else
            DestroyComponent();
    }
}

public sealed class UiButtonSound_1 : UiButtonSoundBase
{
    protected override AudioPlayerProfile? AudioProfile => Factory.Sounds.buttonSound_1;
}

public sealed class UiButtonSound_2 : UiButtonSoundBase
{
    protected override AudioPlayerProfile? AudioProfile => Factory.Sounds.buttonSound_2;
}

public sealed class UiButtonSound_3 : UiButtonSoundBase
{
    protected override AudioPlayerProfile? AudioProfile => Factory.Sounds.buttonSound_3;
}
