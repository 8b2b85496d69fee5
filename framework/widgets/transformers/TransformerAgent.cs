namespace Mervix.Widgets;

/// <summary>Moves to the pose of a <see cref="TransformerState"/> by its name.</summary>
public sealed class TransformerAgent : TransformerBase
{
    public void Play(string targetState)
    {
        if (TransformerState.FindByName(targetState) is not { SimulationSpace: Space.Self or Space.World } state)
            return;
        var (position, rotation) = PoseOf(state.Transform, state.SimulationSpace);
        var scale = state.SimulationSpace == Space.Self ? state.Transform.LocalScale : state.Transform.GetWorldScale();
        StartTransform(position, rotation, scale, state.SimulationSpace, state.EasingCurve);
    }
}
