/*
 * Collects log messages and shows them in a scrolling list. HandleLog and AddLog queue text in
 * threadedList; UpdateLog takes out one entry at a time and gives it to Append, which adds it to
 * textList, restacks the lines and follows the end. UpdateLog then gives text objects to the lines
 * in view and removes the others. StartLog has to run first, since it sets textVisual, which is
 * used both for measuring and as the pattern for those objects.
 */
namespace Mervix;

public sealed partial class Console
{
    private const int LongestLine = 15000;
    private const int LongestLineOnSmallDevice = 2000;
    private const int SmallDeviceMegabytes = 1000;
    private const int FramesPerLine = 3;
    private const float EmptyHeight = 10;

    /// <summary>A list that stands this close to its end follows new lines.</summary>
    private const float FollowDistance = 10;

    /// <summary>Filled from any thread, under its own lock.</summary>
    private static readonly Queue<(string Text, Color Color)> threadedList = [];

    private static readonly List<LogText> textList = [];
    private static int maxTextLength = LongestLine;
    private static int threadCounter;
    /// <summary>
    /// Null until StartLog has run and again after ResetLog. Measure and SetShown use it without a
    /// check.
    /// </summary>
    private static Text textVisual = null!;

    public static IReadOnlyList<LogText> Lines => textList;

    /// <summary>Queues a line. Any thread may.</summary>
    public static void AddLog(string text, Color color)
    {
        lock (threadedList)
            threadedList.Enqueue((text, color));
    }

    public static void HandleLog(string condition, string stackTrace, LogKind logType)
    {
        if (!Enabled || condition.IsNullOrEmpty())
            return;
        if (logType == LogKind.Info)
            AddLog(condition, Color.White);
        else
            AddLog($"{condition}\n{stackTrace}", logType is LogKind.Warning or LogKind.Assert ? Yellow : Color.Red);
    }

    /// <summary>Appends to the list at once. A long text is cut into lines, the shorter remainder first.</summary>
    public static void AddToLog(string text, Color color)
    {
        // Taking 1 off and adding it back makes an exact multiple give a full line instead of an
        // empty one. With a limit of 15000, a text of 32000 gives 31999 % 15000 + 1 = 2000, then
        // two lines of 15000. An empty text gives 0 and adds one empty line.
        var first = (text.Length - 1) % maxTextLength + 1;
        AddLine(text[..first], color);
        for (var start = first; start < text.Length; start += maxTextLength)
            AddLine(text.Substring(start, maxTextLength), color);
    }

    /// <summary>Stacks the lines downwards from 0, and answers with their height.</summary>
    public static float ComputeHeight(List<LogText> lines)
    {
        var sum = 0f;
        // The right side is evaluated before either assignment, so top gets the sum without this
        // line's own height. Heights 10 and 20 give tops 0 and -10, and a result of 30.
        foreach (var line in lines)
            (line.top, sum) = (-sum, sum + line.height);
        return sum;
    }

    private static void AddLine(string text, Color color)
    {
        // Only the last line is compared, by its bare text, so the repeat count does not get in
        // the way. The line keeps its first colour.
        if (textList.LastOne() is not { } last || last.text != text)
        {
            textList.Add(new LogText { text = text, color = color, height = Measure(text) });
            return;
        }
        last.repeated++;
        // The count in front can make the text wrap differently, so the height is taken again;
        // Append restacks the lines afterwards.
        last.height = Measure(last.VisualText);
        last.visual.OrNull()?.Value = last.VisualText;
    }

    private static float Measure(string text)
    {
        textVisual.Value = text;
        var height = textVisual.PreferredHeight;
        // Emptied again because this text object sits in the list's content and would otherwise
        // show the measured line.
        textVisual.Value = "";
        return height;
    }

    private void StartLog()
    {
        if (Memory.System < SmallDeviceMegabytes)
            maxTextLength = LongestLineOnSmallDevice;
        var now = Clock.UtcNow.ToLocalTime();
        AddLog($"Start Version {Application.Version} on {Core.DeviceId} based on {Core.BaseDeviceId} at {now}", Color.Green);
        // Removing a handler that is not there does nothing, so this keeps a second start from
        // subscribing twice and doubling each message.
        Log.Received -= HandleLog;
        Log.Received += HandleLog;
        textVisual = scrollbox.content.Child(0).Require<Text>();
        textVisual.Value = "";
    }

    private void UpdateLog()
    {
        // The rest runs on every third call and takes one queued line, so a burst of 30 lines
        // needs 90 calls to appear.
        if (++threadCounter % FramesPerLine != 0)
            return;
        if (TakeQueued() is var (text, color))
            Append(text, color);

        var (scrolled, viewHeight) = (scrollbox.content.AnchoredPosition.Y, scrollbox.viewport.Size.Y);
        // The sum of top and scrolled is the line's position relative to the top of the view.
        // Scrolled by 100 in a view of 300, a line of height 20 is shown at top -90, but hidden at
        // -50 (30 above the edge) and at -450 (50 below it).
        foreach (var line in textList)
            line.SetShown(line.top + scrolled - line.height <= 0 && line.top + scrolled >= -viewHeight);
    }

    private static (string, Color)? TakeQueued()
    {
        // The lock covers only the dequeue, so threads that log do not wait while a line is
        // measured and laid out.
        lock (threadedList)
            return threadedList.TryDequeue(out var entry) ? entry : null;
    }

    private void Append(string text, Color color)
    {
        AddToLog(text, color);
        var content = scrollbox.content;
        // Read before the height grows, or the new line itself would count as distance from the
        // end. With a view of 300 and content of 1000 scrolled by 695, 300 >= 295 holds and the
        // list follows.
        var wasAtEnd = scrollbox.viewport.Size.Y >= content.Size.Y - content.AnchoredPosition.Y - FollowDistance;
        content.SetAnchordHeight(ComputeHeight(textList));
        if (wasAtEnd)
            scrollbox.VerticalPosition = 0;
    }

    private void ClearLines()
    {
        // Hidden before the list is emptied, because the entries hold the only references through
        // which their text objects are destroyed.
        textList.ForEach(line => line.SetShown(false));
        textList.Clear();
        scrollbox.content.SetAnchordHeight(EmptyHeight).SetAnchordPositionY(0);
    }

    private static void ResetLog()
    {
        // Other threads may still be queuing lines at this point.
        lock (threadedList)
            threadedList.Clear();
        textList.Clear();
        (maxTextLength, threadCounter, textVisual) = (LongestLine, 0, null!);
    }

    /// <summary>A line of the list. It has a text object only while it is in view.</summary>
    public sealed class LogText
    {
        public int repeated = 1;
        public Color color = Color.White;
        public string text = "";

        /// <summary>From the top of the content: 0 or negative.</summary>
        public float top;

        public float height;
        public Text? visual;

        public string VisualText => repeated < 2 ? text : $"({repeated}) {text}";

        internal void SetShown(bool shown)
        {
            // Nothing happens when the state already fits, so UpdateLog can call this for every
            // line on each pass.
            if (shown == visual.Exists())
                return;
            if (!shown)
            {
                GameObjectEx.DestroyNow(visual!.SceneObject);
                visual = null;
                return;
            }
            visual = textVisual.Clone<Text>()!;
            visual.Transform.SetAnchordPositionY(top).SetAnchordHeight(height);
            (visual.Color, visual.Value) = (color, VisualText);
        }
    }
}
