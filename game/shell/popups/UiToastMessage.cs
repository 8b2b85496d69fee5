using Mervix;
using Mervix.Localization;

namespace Ravok;

/// <summary>A passing line of text. Toasts do not queue: each one keeps its own time, which is scaled.</summary>
public class UiToastMessage : Behaviour
{
    public enum ToastPlace { Bottom, Top, Center }

    private static readonly List<UiToastMessage> all = [];

    public bool hideOnShowIfIsShowing;
    public float hideDelay = 3;
    public Text uiText = null!;
    public SceneEvent _OnShow = new();
    public SceneEvent _OnHide = new();
    public SceneEvent _OnEnable = new();
    public SceneEvent _OnDisable = new();

    private bool isShowing;
    private float showingTimer;
    private bool autoHide = true;

    public static bool IsShowing => all.Exists(static toast => toast.isShowing);

    public float HideDelay { get => hideDelay; set => hideDelay = value; }

    public static void Show(ToastPlace place, string text, bool autoHide = true, float? overrideDelay = null)
    {
        if (Factory.Toast.CreateToast(place, GameManager.Canvas?.Transform) is not { } toast)
            return;
        toast.hideDelay = overrideDelay ?? toast.hideDelay;
        toast.Show(text, autoHide);
    }

    public static void ShowByKey(ToastPlace place, string textKey, bool autoHide = true, float? overrideDelay = null) =>
        Show(place, LocalKit.Get(textKey), autoHide, overrideDelay);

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
        if (autoHide && showingTimer > hideDelay)
            HideInstance();
    }

    protected override void OnDisable() => _OnDisable.Invoke();

    protected override void OnDestroy() => all.Remove(this);

    public virtual void Show(string text, bool autoHide)
    {
        (this.autoHide, isShowing, showingTimer) = (autoHide, true, 0);
        uiText.Value = text;
        SceneObject.SetActive(true);
        if (hideOnShowIfIsShowing)
            UiShowHide.HideAll(Transform, 0);
        UiShowHide.ShowAll(Transform, 0);
        _OnShow.Invoke();
    }

    public virtual void ShowByKey(string textKey, bool autoHide) => Show(LocalKit.Get(textKey), autoHide);

    public virtual void HideInstance()
    {
        (isShowing, showingTimer) = (false, 0);
        SceneObject.Destroy(UiShowHide.HideAll(Transform, 0));
        _OnHide.Invoke();
    }
}
