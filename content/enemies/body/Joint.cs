namespace Ravok.Content;

/// <summary>A zombie's bones, parents first. Each name is the bone object's, each number its place in the mesh's skin.</summary>
internal enum Joint
{
    Hips, Spine, Chest, Neck, Head, Jaw, Eyes,
    ArmL, ForearmL, HandL, ThighL, ShinL, FootL,
    ArmR, ForearmR, HandR, ThighR, ShinR, FootR,
}
