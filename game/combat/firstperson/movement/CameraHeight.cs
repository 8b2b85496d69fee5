/*
 * Follows the character controller's height with a smoothed eye height and places its own
 * transform there.
 */
namespace Brannock.Kestavo;

/// <summary>Eases the eye down and up as the player crouches and stands.</summary>
public sealed class CameraHeight : Behaviour
{
    private const float EyeShareOfHeight = 0.9f;

    public CharacterMover characterController = null!;
    public float interpolationSpeed = 12;
    public float height = 1.8f;

    protected override void OnFrame()
    {
        if (!characterController.Exists())
        {
            Log.kill($"Component {Name} on GameObject {SceneObject.Name} has missing references, and willnot correctly function. "
                + "Please fix this so the component can work properly!");
            return;
        }
        // Each frame covers a share of the remaining way: at 60 frames a second 12 / 60 = 0.2, so
        // 1.8 on the way to 0.9 becomes 1.62.
        height = Maths.Blend(height, characterController.Height * EyeShareOfHeight, interpolationSpeed * Clock.Delta);
        Transform.LocalPosition = Vector3.Up * height;
    }
}
