/*
 * Shows a mission's hint panel in one of three states, chosen by how many of its hints were
 * bought: none, some or all. ShowHint fills the state and lets Offer wire its buttons to the next
 * hint; ButtonClick takes the coins, raises the count and calls ShowHint again to move on. The
 * field uiMission remembers which mission the buttons sell for.
 */
using System.Globalization;
using Mervix;
using Qel;
using Qelvarn;

namespace Ravok;

/// <summary>Sells a mission's hints one after another. What was bought is remembered only while the panel lives.</summary>
public sealed class UiMissionHintController : Behaviour
{
    private const int Chapter = 1;

    public string notEnoughCoinsMessage = "You have not enough coins!";

    public SceneObject firstState = null!;
    public Button firstButton = null!;
    public Button firstAdButton = null!;
    public Text firstCost = null!;

    public SceneObject middleState = null!;
    public Text middleHint = null!;
    public Button middleButton = null!;
    public Button middleAdButton = null!;
    public Text middleCost = null!;

    public SceneObject lastState = null!;
    public Text lastHint = null!;

    /// <summary>
    /// Hints bought, by UiMission.Key. A missing key counts as 0.
    /// </summary>
    private readonly Dictionary<int, int> keyValuePairs = [];
    private UiMission? uiMission;

    /// <summary>Answers whether the panel opened, which it does not for a mission without hints.</summary>
    public bool ShowHint(UiMission mission)
    {
        var hints = mission.Hints;
        if (hints.Count == 0)
            return false;
        uiMission = mission;
        UiShowHide.ShowAll(Transform, 0);

        // With three hints, 1 bought shows the first and offers the second; 3 bought shows the
        // third and offers nothing. A single hint goes straight from the first state to the last.
        var bought = keyValuePairs.GetValueOrDefault(mission.Key);
        var isSoldOut = bought >= hints.Count;
        firstState.SetActive(bought == 0);
        middleState.SetActive(bought > 0 && !isSoldOut);
        lastState.SetActive(isSoldOut);
        if (isSoldOut)
        {
            lastHint.Value = hints[^1].hintText;
        }
        else if (bought == 0)
        {
            Offer(firstButton, firstAdButton, firstCost, hints[0].cost, 0);
        }
        else
        {
            middleHint.Value = hints[bought - 1].hintText;
            Offer(middleButton, middleAdButton, middleCost, hints[bought].cost, bought);
        }
        return true;
    }

    public void Hide() => UiShowHide.HideAll(Transform, 0);

    public void ButtonClick(int cost, int indexValue)
    {
        if (uiMission == null)
            return;
        // The coins may have changed since the panel opened, so paying can fail here although the
        // button was shown.
        if (!Profile.SpendCoins(cost, "hint", $"chapter_{Chapter}_level_{GameInfo.level.number}_index_{indexValue}"))
        {
            UiToastMessage.Show(UiToastMessage.ToastPlace.Center, notEnoughCoinsMessage, true, null);
            return;
        }
        UiCoinsPresenter.RefreshPresenter();
        // Raised before ShowHint, which reads it to choose the state.
        keyValuePairs[uiMission.Key] = keyValuePairs.GetValueOrDefault(uiMission.Key) + 1;
        ShowHint(uiMission);
    }

    public void AdButtonClick(int indexValue) => AnalyticLogic.MissionHint_Click(indexValue);

    private void Offer(Button buyButton, Button adButton, Text price, int cost, int index)
    {
        // The same buttons serve many offers; without this, a click would also buy at the prices
        // of earlier ones.
        buyButton.onClick.RemoveAllListeners();
        buyButton.onClick.AddListener(() => ButtonClick(cost, index));
        // Having exactly the cost is enough: at a cost of 5, 5 coins show the buy button and 4 the
        // ad button.
        buyButton.SceneObject.SetActive(Profile.Coins >= cost);
        adButton.onClick.RemoveAllListeners();
        adButton.onClick.AddListener(() => AdButtonClick(index));
        adButton.SceneObject.SetActive(Profile.Coins < cost);
        price.Value = cost.ToString(CultureInfo.InvariantCulture);
    }
}
