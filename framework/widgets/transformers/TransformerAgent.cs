/*
 * Finds a named marker and passes its pose, read in the marker's own simulation space, to
 * TransformerBase.StartTransform.
 */
namespace Mervix.Widgets;

/// <summary>Moves to the pose of a <see cref="TransformerState"/> by its name.</summary>
public sealed class TransformerAgent : TransformerBase
{
    public void Play(string targetState)
    {
        // A failed lookup or any other space changes nothing, so a move under way continues.
        if (TransformerState.FindByName(targetState) is not { SimulationSpace: Space.Self or Space.World } state)
            return;
        var (marker, space) = (state.Transform, state.SimulationSpace);
        var scale = space == Space.Self ? marker.LocalScale : marker.GetWorldScale();
        StartTransform(marker.PositionIn(space), marker.RotationIn(space), scale, space, state.EasingCurve);
    }
}
