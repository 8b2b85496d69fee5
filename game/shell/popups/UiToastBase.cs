/*
 * Gives toasts their life cycle: hidden on creation, shown with a text, timed by frames, then
 * hidden and destroyed. A derived class gets a copy from Create and calls Show or ShowByKey; both
 * go through Present, which restarts the timer. OnFrame counts the time and calls HideInstance
 * when it is up. A static list holds the toasts from creation to destruction, so that AnyShowing
 * can search them.
 */
using Mervix;
using Mervix.Localization;

namespace Ravok;

/// <summary>A passing message: a copy of its own under the root canvas, which keeps its own time and removes itself.</summary>
public abstract class UiToastBase : Behaviour
{
    private static readonly List<UiToastBase> all = [];

    public bool hideOnShowIfIsShowing;

    /// <summary>Scaled seconds.</summary>
    public float hideDelay = 3;

    public Text? uiText;
    public SceneEvent _OnShow = new();
    public SceneEvent _OnHide = new();
    public SceneEvent _OnEnable = new();
    public SceneEvent _OnDisable = new();

    private bool isShowing;
    private float showingTimer;
    private bool autoHide = true;

    public float HideDelay { get => hideDelay; set => hideDelay = value; }

    protected override void OnCreate()
    {
        all.Add(this);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable() => _OnEnable.Invoke();

    protected override void OnFrame()
    {
        if (!isShowing)
            return;
        showingTimer += Clock.Delta;
        // A toast shown with autoHide off stays until HideInstance is called. Otherwise the
        // default of 3 lets it go in the first frame in which more than 3 seconds have added up.
        if (autoHide && showingTimer > hideDelay)
            HideInstance();
    }

    protected override void OnDisable() => _OnDisable.Invoke();
    protected override void OnDestroy() => all.Remove(this);

    public virtual void Show(string text, bool autoHide)
    {
        Present(text, autoHide);
        OnShownDirectly();
        _OnShow.Invoke();
    }

    public virtual void ShowByKey(string textKey, bool autoHide)
    {
        Present(LocalKit.Get(textKey), autoHide);
        _OnShow.Invoke();
    }

    /// <summary>
    /// Showing is switched off first, so OnFrame does not hide the toast again, and AnyShowing
    /// stops counting it, while the object still exists.
    /// </summary>
    public virtual void HideInstance()
    {
        (isShowing, showingTimer) = (false, 0);
        SceneObject.Destroy(UiShowHide.HideAll(Transform, 0));
        _OnHide.Invoke();
    }

    /// <summary>
    /// Counts toasts of the given type and of types derived from it, but not those already being
    /// hidden.
    /// </summary>
    protected static bool AnyShowing<TToast>() where TToast : UiToastBase =>
        all.Exists(toast => toast is TToast { isShowing: true });

    /// <summary>A fresh toast; null without a root canvas or a template.</summary>
    protected static UiToastBase? Create(Func<Transform, UiToastBase?> factory, float? overrideDelay)
    {
        var toast = GameManager.Canvas.Exists() ? factory(GameManager.Canvas.Transform) : null;
        // Without an override the toast keeps the delay of its template.
        toast?.hideDelay = overrideDelay ?? toast.hideDelay;
        return toast;
    }

    /// <summary>A part of <see cref="Show"/> that <see cref="ShowByKey"/> leaves out.</summary>
    protected virtual void OnShownDirectly() { }

    private void Present(string text, bool autoHide)
    {
        (this.autoHide, isShowing, showingTimer) = (autoHide, true, 0);
        uiText?.Value = text;
        SceneObject.SetActive(true);
        // Despite its name, the flag does not check whether the toast was showing: when set, each
        // Present hides before it shows.
        if (hideOnShowIfIsShowing)
            UiShowHide.HideAll(Transform, 0);
        UiShowHide.ShowAll(Transform, 0);
    }

    /// <summary>
    /// Empties the static list, so that toasts of an earlier run are not found by AnyShowing.
    /// </summary>
    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => all.Clear();
}
