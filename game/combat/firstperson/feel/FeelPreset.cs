/*
 * Pairs the camera's feel with the item's and picks one by motion type; the answer is null where
 * none was assigned.
 */
using System.Runtime.CompilerServices;

namespace Brannock.Kestavo;

public sealed class FeelPreset : Asset
{
    public Feel? cameraFeel;
    public Feel? itemFeel;

    public Feel? GetFeel(MotionType motionType) => motionType switch
    {
        MotionType.Camera => cameraFeel,
        MotionType.Item => itemFeel,
        _ => throw new SwitchExpressionException(motionType),
    };
}
