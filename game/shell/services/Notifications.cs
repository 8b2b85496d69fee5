namespace Qelvarn.Model;

public sealed class Notifications
{
    public int notifications;
    public List<Item> items = [];

    public sealed class Item
    {
        public enum Mode { QuitDelay, DailyDelay }

        public Mode mode;
        public int delaySeconds = 86400;

        /// <summary>Each is "title|body", or the key of a localised text of that form.</summary>
        public List<string> texts = [];
    }
}
