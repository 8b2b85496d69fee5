using Mervix;

namespace Ravok.Content;

/// <summary>What a particle system is drawn with in the scene while a canvas shows it.</summary>
internal static class HiddenShader
{
    [StartUp(StartUpPhase.Register)]
    private static void Register() => Shader.Register(new Shader(UIParticleSystem.HiddenShaderName, ShaderKind.Hidden));
}
