namespace Ravok.Device;

/// <summary>Notes what would have been shared in the events file.</summary>
internal sealed class SharingFeature : SdkFeature
{
    public void ShareText(string text) => Record(new { text });
    public void ShareFile(string path, string text) => Record(new { path, text });
}
