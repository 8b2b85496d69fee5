/*
 * Sets up a camera and turns finger movements given in world units into touch events at the
 * matching pixels. Derived tests place a component with Place, then play it with Press, Move, Lift
 * or Drag. Each touch runs one frame, so its effect is visible when the call returns.
 */
using Qel;

namespace Ravok.Tests;

/// <summary>A flat scene in which a world unit is a hundred pixels, played with one finger.</summary>
public abstract class FlatStageRun : TestRun
{
    protected FlatStageRun()
    {
        GameInfo.gameplayInteractAllowed = true;
        // The size is half the view's height: 7.2 units over 720 pixels gives the hundred pixels
        // per unit.
        Camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>(camera => camera.OrthographicSize = 3.6f);
        Camera.Transform.Position = new Vector3(0, 0, -10);
    }

    protected Camera Camera { get; }

    protected static T Place<T>(Action<T>? configure = null, float x = 0) where T : Component, new()
    {
        // The component is configured on the template, before the copy enters the scene and
        // starts.
        var placed = Template.Create(typeof(T).Name).Add(configure).Copy(new Vector3(x, 0, 0), Quaternion.Identity);
        Step();
        return placed;
    }

    /// <summary>
    /// Returns a reader, not a number, so a test can count the calls made after this one.
    /// </summary>
    protected static Func<int> Count(SceneEvent sceneEvent)
    {
        var count = 0;
        sceneEvent.AddListener(() => count++);
        return () => count;
    }

    protected void Press(float x = 0, float y = 0) => Touch(InputEventKind.TouchDown, x, y);
    protected void Move(float x, float y) => Touch(InputEventKind.TouchMove, x, y);
    protected void Lift(float x = 0, float y = 0) => Touch(InputEventKind.TouchUp, x, y);
    protected void Tap() => Drag(0, 0);

    protected void Drag(float x, float y, float fromX = 0)
    {
        Press(fromX);
        Move(x, y);
        Lift(x, y);
    }

    private void Touch(InputEventKind kind, float x, float y)
    {
        Input.Post(InputEvent.Touch(kind, 0, Camera.WorldToScreen(new Vector3(x, y, 0)).XY));
        Step();
    }
}
