namespace Mervix;

/// <summary>A button that sparkles while it can be pressed, and fades as a whole while it cannot.</summary>
public class UiJuicyButton : Behaviour
{
    public Button button = null!;
    public Text caption = null!;
    public UiParticleEmitter[]? particles = [];
    public float disabledColorAlpha = 1;

    private CanvasGroup? canvasGroup;

    public event Action? OnClick;

    public virtual void Reset()
    {
        button = GetInChildren<Button>(includeInactive: true)!;
        caption = GetInChildren<Text>(includeInactive: true)!;
        particles = [.. GetAllInChildren<UiParticleEmitter>(includeInactive: true)];
    }

    protected override void OnReset() => Reset();

    protected override void OnCreate()
    {
        if (button.OrOwnOf(this) is not { } own)
            return;
        button = own;
        canvasGroup = GetInChildren<CanvasGroup>(includeInactive: true) ?? SceneObject.Add<CanvasGroup>();
        button.onClick.AddListener(() => OnClick?.Invoke());
        disabledColorAlpha = button.colors.disabled.A;
        button.colors.disabled.A = 1;
    }

    protected override void OnFirstFrame()
    {
        if (canvasGroup != null)
            ShowParticles();
    }

    public virtual void SetText(string text) => caption.Value = text;
    public virtual void SetActive(bool value) => SceneObject.SetActive(value);

    /// <summary>Particles that are under way live on. The button's own flag is left alone.</summary>
    public virtual void SetInteractable(bool value)
    {
        // Without a button this widget has removed itself, and has nothing to show.
        if (canvasGroup == null)
            return;
        if (value)
            ShowParticles();
        else
            Array.ForEach(particles ?? [], emitter => emitter.IsPlaying = false);
        canvasGroup.BlocksRaycasts = value;
        canvasGroup.Alpha = value ? 1 : disabledColorAlpha;
    }

    public bool ShowParticles()
    {
        Array.ForEach(particles ?? [], emitter => emitter.Play());
        return particles != null;
    }
}
