namespace Ravok;

/// <summary>Gives the player's health its starting value.</summary>
public sealed class PlayerStatsController : Behaviour
{
    public float hp = 20;

    private PlayerController controller = null!;

    public float Hp => hp;

    public void Setup(PlayerController controller)
    {
        this.controller = controller;
        controller.healthController.SetMax(hp, clampCurrent: true);
        controller.healthController.SetCurrent(hp);
    }

    public void MultiplyHealth(float value)
    {
        controller.healthController.MultiplyHealth(value);
        hp = controller.healthController.Max;
    }

    public void SetHealth(int value)
    {
        hp = value;
        controller.healthController.SetCurrent(value);
    }
}
