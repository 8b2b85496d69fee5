namespace Platform;

public sealed partial class Animator
{
    // Identifiers are kept in static fields all over the game, so this table must outlive a run.
    private static readonly OrderedDictionary<string, int> Ids = [];

    private readonly Dictionary<int, Parameter> parameters = [];

    /// <summary>The identifier of a parameter's name, which saves looking the name up in every frame.</summary>
    public static int IdOf(string name) => Ids.TryGetValue(name, out var id) ? id : Ids[name] = Ids.Count;

    public float GetFloat(int id) => Find(id)?.Value ?? 0;
    public int GetInt(int id) => (int)GetFloat(id);
    public bool GetBool(int id) => GetFloat(id) != 0;

    public void SetFloat(int id, float value)
    {
        if (float.IsFinite(value) && Find(id) is { } parameter)
            (parameter.Value, parameter.Velocity) = (value, 0);
    }

    /// <summary>Moves the value towards a goal that it takes about <paramref name="dampTime"/> seconds to reach.</summary>
    public void SetFloat(int id, float goal, float dampTime, float seconds)
    {
        if (float.IsFinite(goal) && Find(id) is { } parameter)
            parameter.Value = Maths.Damp(parameter.Value, goal, ref parameter.Velocity, dampTime, seconds);
    }

    public void SetInt(int id, int value) => SetFloat(id, value);
    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public void ResetTrigger(int id) => SetBool(id, false);

    public float GetFloat(string name) => GetFloat(IdOf(name));
    public int GetInt(string name) => GetInt(IdOf(name));
    public bool GetBool(string name) => GetBool(IdOf(name));
    public void SetFloat(string name, float value) => SetFloat(IdOf(name), value);
    public void SetFloat(string name, float goal, float dampTime, float seconds) => SetFloat(IdOf(name), goal, dampTime, seconds);
    public void SetInt(string name, int value) => SetInt(IdOf(name), value);
    public void SetBool(string name, bool value) => SetBool(IdOf(name), value);
    public void SetTrigger(string name) => SetTrigger(IdOf(name));
    public void ResetTrigger(string name) => ResetTrigger(IdOf(name));

    private Parameter? Find(int id)
    {
        Load();
        if (!parameters.TryGetValue(id, out var parameter))
            ReportUnknown("parameter", (uint)id < Ids.Count ? Ids.GetAt(id).Key : "?");
        return parameter;
    }

    private sealed class Parameter
    {
        public float Value;
        public float Velocity;
    }
}
