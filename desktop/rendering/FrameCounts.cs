/*
 * Tallies draw calls and triangles through Add, and publishes them in EndFrame, so that readers do
 * not see a half-drawn frame.
 */
namespace Ravok.Desktop;

/// <summary>What the last whole frame cost.</summary>
public sealed class FrameCounts
{
    private (int Calls, int Triangles) running;

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(int triangles) => running = (running.Calls + 1, running.Triangles + triangles);

    internal void EndFrame() => ((DrawCalls, Triangles), running) = (running, default);
}
