namespace Mervix.Widgets;

/// <summary>Lets a bound event shake every shaker, or those whose object has a tag.</summary>
public sealed class ShakerBroadcaster : Behaviour
{
    public string targetTag = "";

    public void ShakeAll(float seconds)
    {
        if (string.IsNullOrEmpty(targetTag))
            ShakerBase.ShakeAll(seconds);
        else
            ShakerBase.ShakeAll(seconds, targetTag);
    }
}
