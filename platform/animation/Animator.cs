namespace Platform;

/// <summary>
/// Runs an animation controller on the objects below it. Disabling it pauses it; switching its object off sends every
/// layer back to its first state. Parameters keep their values through both, and through a change of controller.
/// </summary>
public sealed partial class Animator : PosingComponent
{
    /// <summary>A factor on every state's rate and every fade.</summary>
    public float speed = 1;

    private readonly Dictionary<AnimationState, StateHook[]> hooks = [];
    private readonly HashSet<string> reported = [];
    private AnimationController? loaded;
    private RunningLayer[] layers = [];

    /// <summary>A new controller goes on in the states of the same names, at the same progress.</summary>
    [field: Copied]
    public AnimationController? Controller { get; set; }

    private RunningLayer[] Layers
    {
        get
        {
            Load();
            return layers;
        }
    }

    /// <summary>The index of a layer, or -1.</summary>
    public int LayerIndex(string name)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if (layers[i].Layer.Name == name)
                return i;
        }
        return -1;
    }

    public string? StateName(int layer = 0) => LayerAt(layer)?.State?.Name;

    /// <summary>How often the layer's state has played through: 0.5 is half way, and only a looping one passes 1.</summary>
    public float StateProgress(int layer = 0) => LayerAt(layer)?.Passes ?? 0;

    /// <summary>Starts a state anew, even the present one. Layer -1 is the first layer that has it.</summary>
    public void Play(string state, int layer = -1, float startAt = 0) => CrossFade(state, 0, layer, startAt);

    /// <summary>Like <see cref="Play"/>, but what played before fades out over so many seconds.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float startAt = 0)
    {
        for (var i = 0; i < Layers.Length; i++)
        {
            if ((layer < 0 || layer == i) && layers[i].Layer.Find(state) is { } found)
            {
                layers[i].Enter(found, seconds, startAt);
                return;
            }
        }
        ReportUnknown("state", state);
    }

    protected override void OnDisable()
    {
        if (SceneObject.IsActive)
            return;
        foreach (var layer in layers)
            layer.Leave();
    }

    private protected override void Pose(float seconds)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds * speed);
        foreach (var layer in layers)
            layer.AddTo(Mixer);
        Mixer.Write();
    }

    internal void RunHooks(AnimationState state)
    {
        if (state.Hooks.Count == 0)
            return;
        if (!hooks.TryGetValue(state, out var own))
            hooks[state] = own = [.. state.Hooks.Select(static make => make())];
        foreach (var hook in own)
            Guard.Run((hook, animator: this), static call => call.hook.OnEnter(call.animator));
    }

    private RunningLayer? LayerAt(int index) => (uint)index < Layers.Length ? layers[index] : null;

    private void Load()
    {
        if (loaded != Controller)
            Load(Controller);
    }

    private void Load(AnimationController? controller)
    {
        var old = layers;
        loaded = controller;
        layers = controller == null ? [] : [.. controller.Layers.Select(layer => new RunningLayer(layer, controller, this))];
        foreach (var before in old)
        {
            Array.Find(layers, layer => layer.Layer.Name == before.Layer.Name)?.TakeOver(before);
            before.Leave();
        }
        foreach (var (name, value) in controller?.Parameters ?? [])
            parameters.TryAdd(IdOf(name), new Parameter { Value = value });
    }

    private void ReportUnknown(string kind, string name)
    {
        if (Controller != null && reported.Add(name))
            Log.Warning($"{this} has no {kind} \"{name}\".");
    }
}
