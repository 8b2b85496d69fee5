namespace Ravok;

/// <summary>Raises an event after a delay, even if this object is gone by then.</summary>
public sealed class DoWaitForSeconds : Behaviour
{
    public bool doAtStart;
    public float waitDuration;
    public SceneEvent onDo = new();

    protected override void OnFirstFrame()
    {
        if (doAtStart)
            DoAction();
    }

    public void DoAction() => DoWaitManager.Instance.Run(waitDuration, onDo.Invoke);
}
