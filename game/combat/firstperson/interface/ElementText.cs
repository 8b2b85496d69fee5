using System.Globalization;

namespace Brannock.Kestavo.Interface;

/// <summary>An element that writes into the label on its own object.</summary>
public abstract class ElementText : Element
{
    protected Text textMesh = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        textMesh = Require<Text>();
    }

    // The runtime caches the texts of small numbers, so this makes no garbage.
    protected void Show(int number) => textMesh.Value = number.ToString(CultureInfo.InvariantCulture);
}
