/*
 * Links a draggable canvas element to an inventory item's active state and events. The controller
 * calls Setup, which puts the item in its starting state and subscribes EF_UseItem to the
 * draggable's drop event. From then on, a drop on the target uses the item. Activation and
 * deactivation both go through Switch.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>An item on the canvas that is used by dragging it onto its target.</summary>
public sealed class UiInventoryItem : Behaviour
{
    public bool activateOnStart;
    public bool deactivateOnUse = true;
    public Input_Draggable2D_Ui draggableItem = null!;
    public Sprite? icon;
    public Image? iconImage;
    public string itemName = "";
    public AudioPlayerProfile? useAudio;
    public AudioPlayerProfile? activationAudio;
    public SceneEvent onUse = new();
    public SceneEvent onActivation = new();
    public SceneEvent onDeactivation = new();

    [NotCopied] public UiInventoryController? uiInventoryController;

    public bool IsActive { get; private set; }
    public Sprite? ItemIcon => icon;
    public string ItemName => itemName;
    public SceneEvent OnUse => onUse;
    public SceneEvent OnActivation => onActivation;
    public SceneEvent OnDeactivation => onDeactivation;

    public void Setup(UiInventoryController uiInventoryController)
    {
        this.uiInventoryController = uiInventoryController;
        // Either branch raises its event, so listeners hear of the starting state during Setup.
        if (activateOnStart)
            EF_Activate();
        else
            EF_Deactivate();
        draggableItem.OnDroppedOnTarget.AddListener(EF_UseItem);
    }

    public void SetupIcon() => iconImage?.Sprite = icon;

    public void EF_Activate()
    {
        Switch(true, onActivation);
        AudioPlayer.Play(activationAudio);
    }

    public void EF_Deactivate() => Switch(false, onDeactivation);

    public void EF_UseItem()
    {
        // Comes before onUse, so a listener there can activate the item again and have it stay
        // active.
        if (deactivateOnUse)
            EF_Deactivate();
        onUse.Invoke();
        AudioPlayer.Play(useAudio);
    }

    protected override void OnReset() => draggableItem = GetInChildren<Input_Draggable2D_Ui>()!;

    private void Switch(bool active, SceneEvent onSwitched)
    {
        // The flag and the object change before the event, so listeners see the new state.
        // Repeating the current state raises the event again.
        IsActive = active;
        SceneObject.SetActive(active);
        onSwitched.Invoke();
    }
}
