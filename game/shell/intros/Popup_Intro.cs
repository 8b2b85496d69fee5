using Ravok;

/// <summary>The film of the first launch, which its template holds.</summary>
public sealed class Popup_Intro() : IntroScreen(margin: 3)
{
    public void Setup(Action? onFinisheIntro) => Play(onFinisheIntro);
}
