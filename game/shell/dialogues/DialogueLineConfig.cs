using Mervix;

/// <summary>One line of a conversation. Its name is "chapter_index".</summary>
public sealed class DialogueLineConfig : Asset
{
    public string personName = "";
    public Lazy<Sprite>? personImage;
    public string dialogue = "";
    public Lazy<SoundClip>? dialogueAudio;

    /// <summary>The speaker's slot in the popup: 0 on the left, 1 on the right.</summary>
    public int personIndex;

    public string introAnimationTrigger = "";

    /// <summary>Set on the previous speaker, when this line is another's.</summary>
    public string outroAnimationTrigger = "";

    public int Chapter => NamePart(0);
    public int Index => NamePart(1);

    private int NamePart(int place) => Name.Split('_').ElementAtOrDefault(place).ToInt(0);
}
