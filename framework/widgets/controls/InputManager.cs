/*
 * Holds one shared state object per virtual input, through which on-screen controls pass presses
 * and values to polling code. Controls call OnPointerDown and OnPointerUp as events arrive. Their
 * OnLateUpdate call then ages the flags, so code that polls earlier in the frame sees a click or a
 * release once. Reset swaps in new objects, so a reference taken before it no longer reaches what
 * the properties return.
 */
namespace Mervix;

/// <summary>Virtual inputs that on-screen controls write and any code may poll.</summary>
public static class InputManager
{
    /// <summary>What the last read of a joystick's direction worked from.</summary>
    public static Vector3 tmp3D;

    public static SteeringWheel Steering { get; private set; } = new();
    public static Joystick JoystickLeft { get; private set; } = new();
    public static Joystick JoystickRight { get; private set; } = new();
    public static Button Jump => Of(InputScreenButton.Type.Jump);
    public static Button Fire => Of(InputScreenButton.Type.Fire);
    public static Button Accelerate => Of(InputScreenButton.Type.Accelerate);
    public static Button Boost => Of(InputScreenButton.Type.Boost);
    public static Button Break => Of(InputScreenButton.Type.Break);
    public static Button Left => Of(InputScreenButton.Type.Left);
    public static Button Right => Of(InputScreenButton.Type.Right);
    public static Button Horn => Of(InputScreenButton.Type.Horn);

    private static Button[] Buttons { get; set; } = NewButtons();

    /// <summary>
    /// The enum value is the array index, which works as long as Type numbers its members from 0
    /// without gaps.
    /// </summary>
    internal static Button Of(InputScreenButton.Type type) => Buttons[(int)type];

    private static Button[] NewButtons() => Array.ConvertAll(Enum.GetValues<InputScreenButton.Type>(), _ => new Button());

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() =>
        (Steering, JoystickLeft, JoystickRight, Buttons, tmp3D) = (new(), new(), new(), NewButtons(), default);

    public class Button
    {
        /// <summary>Scaled seconds.</summary>
        public float pressTime;

        public bool isPointerDown;
        public bool isPointerHold;
        public bool isPointerUp;

        /// <summary>True only in the frame in which the press began.</summary>
        public bool isPointerClick => isPointerDown && !isPointerHold;

        public void OnPointerDown() => (isPointerUp, isPointerDown) = (false, true);
        public void OnPointerUp() => (pressTime, isPointerUp, isPointerDown, isPointerHold) = (0, true, false, false);

        public void OnLateUpdate()
        {
            // A new press becomes a hold here, which ends isPointerClick. It has to run after the
            // code that polls, or that code would miss both the click and the release cleared
            // below.
            if (isPointerDown)
                (isPointerHold, pressTime) = (true, pressTime + Clock.Delta);
            isPointerUp = false;
        }
    }

    public sealed class Joystick : Button
    {
        /// <summary>
        /// Just below 1.5, so that rounding gives -1, 0 or 1: an input of 3 is clamped to 1.4 and
        /// becomes 1, while 0.5 rounds to the even 0.
        /// </summary>
        private const float RoundingLimit = 1.4f;

        public float verticalValue;
        public float horizontalValue;

        public Vector3 Direction3D => (tmp3D = new Vector3(horizontalValue, 0, verticalValue)).Normalized;
        public Vector3 Direction3DRoundedClamped => tmp3D = new Vector3(Rounded(horizontalValue), 0, Rounded(verticalValue));

        private static float Rounded(float value) => MathF.Round(Maths.Clamp(value, -RoundingLimit, RoundingLimit));
    }

    public sealed class SteeringWheel : Button
    {
        /// <summary>The clockwise degrees of the last drag step.</summary>
        public float relativeAngle;

        /// <summary>The clockwise degrees since the press.</summary>
        public float totalAngle;
    }
}
