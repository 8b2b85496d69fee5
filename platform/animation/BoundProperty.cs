namespace Platform;

/// <summary>A number that clips drive. It has no rest value: while no clip drives it, it stays as it is.</summary>
internal sealed class BoundProperty(Action<float> write)
{
    private float sum;
    private float total;
    private float? value;

    public void Add(float sample, float weight) => (sum, total) = (sum + sample * weight, total + weight);

    public void EndLayer(bool additive)
    {
        if (total == 0)
            return;
        value = value is { } below ? below + sum - (additive ? 0 : below * total) : sum / total;
        sum = total = 0;
    }

    public void Write()
    {
        if (value is { } result)
            write(result);
        value = null;
    }
}
