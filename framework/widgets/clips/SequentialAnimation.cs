namespace Mervix;

/// <summary>Plays a list of clips in a loop, moving on whenever the player has gone quiet.</summary>
public sealed class SequentialAnimation : Behaviour
{
    private const float FadeTime = 0.1f;

    public ClipPlayer? target;
    public List<AnimationData> animations = [];

    // The first entry is taken to be the player's own start clip, so this widget begins with the second.
    private int currIndex;
    private ClipState? currState;

    protected override void OnFrame()
    {
        if (!target.Exists() || target.IsPlaying || animations.Count == 0)
            return;
        currIndex = (currIndex + 1) % animations.Count;
        Play(animations[currIndex]);
    }

    public ClipState? Play(AnimationData anim)
    {
        currState = target.OrNull()?.State(anim.name);
        target.OrNull()?.CrossFade(anim.name, FadeTime);
        return currState;
    }

    public sealed class AnimationData
    {
        public string name = "";
    }
}
