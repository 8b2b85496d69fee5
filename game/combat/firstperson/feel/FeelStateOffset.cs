/*
 * Gives location and rotation an offset each, with separate springs so that they can be tuned
 * apart.
 */
namespace Brannock.Kestavo;

public sealed class FeelStateOffset : Asset
{
    public Vector3 offsetLocation;
    public SpringSettings springSettingsLocation = SpringSettings.Default();
    public Vector3 offsetRotation;
    public SpringSettings springSettingsRotation = SpringSettings.Default();
}
