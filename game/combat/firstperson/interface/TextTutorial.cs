namespace Brannock.Kestavo.Interface;

/// <summary>Swaps a prompt for the tutorial text while the player asks for it.</summary>
public sealed class TextTutorial : Element
{
    public Text prompt = null!;
    public Text tutorial = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowTutorial(false);
    }

    protected override void Tick() => ShowTutorial(characterBehaviour.IsTutorialTextVisible());

    private void ShowTutorial(bool visible) => (prompt.Enabled, tutorial.Enabled) = (!visible, visible);
}
