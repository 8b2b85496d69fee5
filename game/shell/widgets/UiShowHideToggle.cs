/*
 * Flips a panel by a flag of its own and never reads the panel's real state.
 */
using Mervix;

namespace Ravok;

/// <summary>Shows and hides a panel by turns.</summary>
public sealed class UiShowHideToggle : Behaviour
{
    public UiShowHide uiShowHide = null!;
    /// <summary>
    /// Must match how the panel starts, or the first toggle changes nothing.
    /// </summary>
    public bool defaultIsHide = true;

    /// <summary>
    /// What the next toggle sets: true means the panel counts as hidden now.
    /// </summary>
    private bool isHde;

    protected override void OnCreate() => isHde = defaultIsHide;

    public void Toggle()
    {
        uiShowHide.Visible = isHde;
        isHde = !isHde;
    }
}
