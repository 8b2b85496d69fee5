using Ravok.Content;

namespace Ravok.Tests;

/// <summary>A run of the framework with its configuration assets and no other content.</summary>
public abstract class FrameworkRun(params string[] otherLayers) : TestRun([.. otherLayers, "Framework"])
{
    protected override void Register()
    {
        FrameworkConfigs.Register();
        PanelMotions.Register();
    }
}
