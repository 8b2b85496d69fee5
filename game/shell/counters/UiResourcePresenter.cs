using Mervix;
using Mervix.Audio;
using Mervix.Localization;

namespace Qelvarn.Mono;

/// <summary>
/// A counter that icons fly into. It never polls its value: it moves when they arrive or when it is refreshed. While a
/// popup above its screen shows a counter of its kind, it is not drawn, so that one balance is seen; icons still reach it.
/// </summary>
/// <typeparam name="T">The counter's own class, which gives each kind of counter its own static state.</typeparam>
public abstract class UiResourcePresenter<T> : Behaviour where T : UiResourcePresenter<T>
{
    public enum SourceType { Profile, PlayingTotal, PlayingGrabbed, PlayingAvailable }

    public enum EmitFrom { Volume, Eadge }

    private const float ShakeDuration = 0.1f;
    private const int IconsPerClick = 3;
    private const float SlowestRate = 0.1f;

    private static readonly List<UiResourcePresenter<T>> all = [];
    private static int soundCounter;
    private static Func<float, string> convertFunction = WholeNumber;

    public SourceType source;
    public LocalText text = null!;
    public Vector2 textShakeRange = new(0.1f, 0.5f);
    public Image? icon;
    public Vector2 iconShakeRange = new(0.1f, 0.5f);
    public ValueRange startLifetime = 2;
    public ValueRange startSpeed = 50;

    /// <summary>A larger amount flies as this many icons that are each worth more.</summary>
    public int maxParticles = 20;

    public float rateOverTime;
    public bool burst = true;
    public EmitFrom emitFrom;
    public AudioPlayerProfile? particleSound;
    public AudioPlayerProfile? finishedSound;
    public UiParticleRenderer? particleRenderer;
    public Transform? defaultSourceTransform;

    private Canvas? canvas;

    /// <summary>Its own canvas inside that one, which switches it off while it is covered.</summary>
    private Canvas? drawing;

    private GameState? holder;
    private float shakeTime;
    private float currentValue;
    private float currentStepValue;

    public event Action? OnParticleDead;
    public event Action? OnFinished;

    public virtual int Value => 0;

    /// <summary>Flies an amount into each counter from its own default source.</summary>
    public static void Add(int amount) => all.ToList().ForEach(counter => counter.Fly(amount, counter.defaultSourceTransform));

    public static void Add(Transform startTransform, int amount) =>
        all.ToList().ForEach(counter => counter.Fly(amount, startTransform));

    public static void RefreshPresenter() => all.ForEach(static counter => counter.ShowValue());

    public static void SetConvertFunction(Func<float, string> function) => convertFunction = function;

    protected override void OnCreate() => holder = GetInParents<GameState>(includeInactive: true);

    protected override void OnEnable()
    {
        all.Add(this);
        ShowValue();
        particleRenderer?.OnParticleDead.AddListener(OnRendererParticleDead);
        particleRenderer?.OnFinished.AddListener(OnRendererFinished);
    }

    // Not at creation: a popup is made before it is put on the canvas, and a canvas switched on outside any other takes
    // the size of the screen.
    protected override void OnFirstFrame() => canvas = (drawing = SceneObject.GetOrAdd<Canvas>()).Root;

    protected override void OnFrame()
    {
        if (shakeTime <= 0)
            return;
        shakeTime -= Clock.UnscaledDelta;
        Shake(text, textShakeRange);
        Shake(icon, iconShakeRange);
    }

    protected override void OnLateFrame() => drawing?.Enabled = !IsCovered();

    protected override void OnDisable()
    {
        all.Remove(this);
        particleRenderer?.OnParticleDead.RemoveListener(OnRendererParticleDead);
        particleRenderer?.OnFinished.RemoveListener(OnRendererFinished);
    }

    public virtual void UpdateText() => text.SetText(convertFunction(currentValue));

    /// <param name="timer">The icon's place in its flight, from 0 to 1.</param>
    public virtual void AddParticle(float timer, Vector2 position, Vector2 rectsize)
    {
        var spot = Chance.InsideUnitCircle;
        var offset = rectsize * (emitFrom == EmitFrom.Eadge ? spot.Normalized : spot);
        var speed = startSpeed.Evaluate(timer, Chance.Value);
        var lifetime = startLifetime.Evaluate(timer, Chance.Value);
        particleRenderer?.Add(lifetime, 1, 0, Color.White, position + offset, offset.Normalized * speed, Vector3.Zero);
    }

    public IEnumerator<Wait> Emitt(int amount, RectTransform startRectTransform) => Emit(
        amount,
        destination => destination.ToLocalPoint(startRectTransform.ToWorldPoint(startRectTransform.Rect.Center.WithZ())).XY,
        startRectTransform.Size / 2);

    public IEnumerator<Wait> Emitt(int amount, Transform startTransform)
    {
        var extents = startTransform.Get<Renderer>()?.Bounds.Extents ?? Vector3.One;
        canvas ??= GetInParents<Canvas>(includeInactive: true);
        return Emit(
            amount,
            destination => destination.WorldPointToLocalPoint(startTransform.Position + extents.Randomize() / 2, null, canvas!),
            Vector2.One);
    }

    protected virtual void OnRendererParticleDead()
    {
        currentValue = MathF.Min(currentValue + currentStepValue, Value);
        shakeTime = ShakeDuration;
        UpdateText();
        if (soundCounter == 0)
            AudioPlayer.Play(particleSound);
        soundCounter = (soundCounter + 1) % IconsPerClick;
        OnParticleDead.SafeInvoke();
    }

    protected virtual void OnRendererFinished()
    {
        ShowValue();
        AudioPlayer.Play(finishedSound);
        OnFinished.SafeInvoke();
    }

    protected int BySource(int profile, int total, int grabbed, int available) => source switch
    {
        SourceType.Profile => profile,
        SourceType.PlayingTotal => total,
        SourceType.PlayingGrabbed => grabbed,
        SourceType.PlayingAvailable => available,
        _ => 0,
    };

    protected static void ResetKind() => (soundCounter, convertFunction) = (0, WholeNumber);

    private static string WholeNumber(float value) => Maths.RoundToInt(value).ToString();

    private bool IsCovered()
    {
        foreach (var other in all)
        {
            if (GameManager.IsAbove(other.holder, holder))
                return true;
        }
        return false;
    }

    private void ShowValue()
    {
        currentValue = Value;
        UpdateText();
    }

    private void Fly(int amount, Transform? start)
    {
        if (amount >= 1 && start != null)
            StartRoutine(start is RectTransform rect ? Emitt(amount, rect) : Emitt(amount, start));
    }

    private IEnumerator<Wait> Emit(int amount, Func<RectTransform, Vector2> startSeenFrom, Vector2 spread)
    {
        if (particleRenderer == null)
        {
            OnRendererFinished();
            yield break;
        }
        var count = Math.Min(amount, maxParticles);
        currentStepValue = (float)amount / count;
        for (var i = 0; i < count; i++)
        {
            AddParticle((float)i / count, startSeenFrom((RectTransform)particleRenderer.Transform), spread);
            if (!burst && rateOverTime > SlowestRate)
                yield return Wait.RealSeconds(1 / rateOverTime);
        }
    }

    private void Shake(Component? part, Vector2 range) =>
        part?.Transform.LocalScale = shakeTime > 0 ? (Vector2.One + range.Randomize()).WithZ(1) : Vector3.One;
}
