/*
 * Passes pointer events to the shared Button of its type and shows the image that fits. Late in
 * the frame it refreshes the images from intractable, then lets the Button turn a new press into a
 * hold.
 */
namespace Mervix;

/// <summary>An on-screen button for one of the virtual inputs.</summary>
public class InputScreenButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool intractable = true;
    public Type type;
    public SceneObject? disabledImage;
    public SceneObject? normalImage;
    public SceneObject? pressImage;

    private InputManager.Button button = null!;

    public enum Type { Jump, Fire, Accelerate, Boost, Break, Left, Right, Horn }

    protected override void OnCreate()
    {
        // Fetched once, so this has to run after the start-up reset in InputManager, which
        // replaces the buttons.
        button = InputManager.Of(type);
        RefreshImages();
        pressImage?.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        RefreshImages();
        button.OnLateUpdate();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!intractable)
            return;
        pressImage?.SetActive(true);
        button.OnPointerDown();
    }

    /// <summary>
    /// Does not look at intractable, so a press still ends if the button is disabled halfway.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent pointer)
    {
        pressImage?.SetActive(false);
        button.OnPointerUp();
    }

    private void RefreshImages()
    {
        disabledImage?.SetActive(!intractable);
        normalImage?.SetActive(intractable);
    }
}
