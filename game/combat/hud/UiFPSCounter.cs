/// <summary>Writes the average frame rate into the label on its object, from red when slow to green when smooth.</summary>
public sealed class UiFPSCounter : Behaviour
{
    private const float RedRate = 10, YellowRate = 30, GreenRate = 40;

    private static readonly Color Yellow = Color.Hex(0xFFEB04);

    /// <summary>In scaled seconds, so the label rests while time is stopped.</summary>
    public float updateInterval = 0.5f;

    private Text fpsText = null!;
    private float accum;
    private int frames;
    private float timeleft;

    public static Color GetColorForFPS(float fps) => fps <= YellowRate
        ? Color.Blend(Color.Red, Yellow, Maths.InverseBlend(RedRate, YellowRate, fps))
        : Color.Blend(Yellow, Color.Green, Maths.InverseBlend(YellowRate, GreenRate, fps));

    protected override void OnCreate()
    {
        fpsText = Require<Text>();
        timeleft = updateInterval;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
            return;
        timeleft -= Clock.Delta;
        accum += 1 / Clock.RealDelta;
        frames++;
        if (timeleft > 0)
            return;
        var fps = accum / frames;
        fpsText.Value = $"{Maths.RoundToInt(fps)} FPS";
        fpsText.Color = GetColorForFPS(fps);
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
