namespace Brannock.Kestavo;

public static class AnimationCurveUtilities
{
    /// <summary>The three curves as x, y and z; zero for any other number of curves.</summary>
    public static Vector3 EvaluateCurves(this Curve[]? curves, float time) =>
        curves is [var x, var y, var z] ? new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)) : Vector3.Zero;
}
