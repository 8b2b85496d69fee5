using Mervix;

namespace Ravok;

/// <summary>Lets a level open the dialogue popup, and go on when the conversation is over.</summary>
public sealed class DialogueTrigger : Behaviour
{
    public List<DialogueLineConfig> lines = [];
    public SceneEvent onFinished = new();

    public void Play() => GameManager.OpenPopup<Popup_Dialogue>()?.Setup(lines, onFinished.Invoke);
}
