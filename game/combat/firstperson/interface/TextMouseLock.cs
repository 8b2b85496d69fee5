/*
 * Writes the cursor's lock state, as the character reports it.
 */
namespace Brannock.Kestavo.Interface;

public sealed class TextMouseLock : ElementText
{
    protected override void Tick() => textMesh.Value = characterBehaviour.IsCursorLocked() ? "Cursor Locked" : "Cursor Unlocked";
}
