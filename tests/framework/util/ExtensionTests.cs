/*
 * Covers the general helpers: invoking, parsing, text, collections, dumps, formatting, random
 * draws and delays. Parsing and formatting depend on the current culture, so the constructor sets
 * the invariant one for each test and Dispose puts the earlier one back. Random helpers are
 * checked by seed or by averages over many draws, and the delay test drives the simulated clock.
 */
using System.Globalization;
using Mervix;

namespace Ravok.Tests;

public sealed class ExtensionTests : TestRun
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    public ExtensionTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    [Flags]
    private enum Sides { None = 0, Left = 1, Right = 2, Top = 4, Both = Left | Right }

    /// <summary>
    /// Has a public field, a private one and a property that throws, so dumps must reach the second
    /// and survive the third.
    /// </summary>
    private sealed class Dumped
    {
        public int coins = 5;
        private readonly string name = "x";

        public int Broken => throw new InvalidOperationException(name);
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = outerCulture;
        base.Dispose();
    }

    [Fact]
    public void SafeInvokeRunsEveryListenerAndLogsTheOneThatFails()
    {
        var seen = new List<int>();
        // The failing listener sits between two good ones: 4 and 8 show that both neighbours ran.
        Action<int> listeners = seen.Add;
        listeners += _ => throw new InvalidOperationException();
        listeners += value => seen.Add(value * 2);
        listeners.SafeInvoke(4);
        Assert.Equal([4, 8], seen);
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-3", -3)]
    [InlineData("4.2", 7)]
    [InlineData("1,000", 7)]
    [InlineData("3000000000", 7)]
    [InlineData(null, 7)]
    public void ParsingFallsBackToTheDefault(string? text, int expected) => Assert.Equal(expected, text.ToInt(7));

    /// <summary>
    /// A number too large for a float becomes infinity, but infinity or NaN spelled out gives the
    /// default. In German the dot groups digits and the comma starts the fraction.
    /// </summary>
    [Theory]
    [InlineData("", " -1.5e2 ", -150)]
    [InlineData("de-DE", "1.000,25", 1000.25f)]
    [InlineData("", "1e39", float.PositiveInfinity)]
    [InlineData("", "NaN", 7)]
    [InlineData("", "-Infinity", 7)]
    [InlineData("de-DE", "∞", 7)]
    [InlineData("de-DE", "-∞", 7)]
    [InlineData("", "0x10", 7)]
    public void RealNumbersAreDigitsInTheCulturesOwnWay(string culture, string text, float expected)
    {
        CultureInfo.CurrentCulture = new(culture);
        Assert.Equal(expected, text.ToFloat(7));
    }

    [Fact]
    public void EnumerationsParseOnlyToDeclaredMembers()
    {
        // Left and Right add up to 3, which is declared as Both. Left and Top make 5, which has no
        // member, so the default is returned.
        Assert.Equal(Sides.Both, "left, RIGHT".ToEnum(Sides.None));
        Assert.Equal(Sides.None, "left, top".ToEnum(Sides.None));
        Assert.Equal(2, Sides.Left.GetFlagsCount());
        Assert.Equal((int)Sides.Right, Sides.Both.RemoveFlag(Sides.Left));
    }

    [Fact]
    public void TextsAreEscapedDigestedAndCut()
    {
        Assert.Equal("a%20b%2bc%c3%a9-_.~*()", "a b+cé-_.~*()".EscapeURL());
        // The second argument is appended before hashing, so this is the MD5 of "abc". The next
        // line shows that é is hashed as a question mark and that null and empty suffixes are
        // equal.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", "ab".ComputeMD5("c"));
        Assert.Equal("a?".ComputeMD5(null), "aé".ComputeMD5(""));
        Assert.Equal("../my art/a%23b.png", "/game/my art/a#b.png".MakeRelative("\\game\\levels"));
        Assert.Equal(
            ["a.b", ".hidden", "dir"], new[] { "a.b.txt", ".hidden", "dir.old/file" }.Select(MonoEx.ExcludeFileExtention));
        // A length past the end is cut, and a start at the very end gives an empty text. FindDigit
        // accepts non-Latin digits and returns -1 for a start beyond the text.
        Assert.Equal(
            ("lo", "", 3, -1), ("hello".SubString(3, 10), "hello".SubString(5, 1), "ab1۲".FindDigit(3), "ab12".FindDigit(4)));
        Assert.Equal(("00", "1,234", 7), (0.ToStringPrice(), 1234.ToStringPrice(), '۷'.ToInt()));
    }

    [Fact]
    public void PicksFavourTheEarliestAndShufflesFollowTheirSeed()
    {
        List<string> words = ["abc", "defgh", "ijklm", "nop"];
        // Two words have length 5 and two have length 3; the earlier one wins each tie.
        Assert.Equal(("defgh", "abc"), (words.FindMax(word => word.Length), words.FindMin(word => word.Length)));
        Assert.Equal((0, 5), (new[] { 5 }.RandomOne(0), new List<int> { 5 }.RandomOne(0)));
        Assert.Equal(Shuffled(), Shuffled());
        Assert.NotEqual(Enumerable.Range(0, 20), Shuffled());
        Assert.Equal(Enumerable.Range(0, 20), Shuffled().Order());

        // A new Random with the same seed on each call is what makes two shuffles comparable.
        static List<int> Shuffled() => Enumerable.Range(0, 20).ToList().Shuffle(new Random(3));
    }

    [Fact]
    public void DumpsBracketValuesBraceCollectionsAndListMembersToTheirDepth()
    {
        // At depth 0 an object shows only its braces. A member whose getter throws is left out,
        // and dictionary entries appear as empty braces because the collection has used up the one
        // level.
        var fields = DebugEx.MemberType.Field;
        var both = fields | DebugEx.MemberType.Property;
        (object? Value, DebugEx.MemberType Members, int Levels, string Dump)[] cases =
        [
            (null, both, 1, "[null]"), ('\0', both, 1, "[null]"), (5, both, 0, "[5]"), (Sides.Left, both, 1, "[Left]"),
            (new int[0], both, 1, "{}"), (new object[] { 1, "a", null! }, both, 1, "{[1] [a] [null]}"),
            ((Action)(() => { }), both, 1, "[Action]"), (new Dumped(), both, 0, "{}"), (new Dumped(), both, 1, "{coins[5] name[x]}"),
            (new Dumped(), DebugEx.MemberType.Property, 1, "}"), (new Dictionary<string, string> { ["a"] = "b" }, both, 1, "{{}}"),
        ];
        Assert.All(cases, test => Assert.Equal(test.Dump, test.Value.GetStringDebug(test.Members, test.Levels)));
    }

    /// <summary>
    /// Rounding comes before splitting: 59.6 becomes 60 and so 01:00, and 3599.96 at one decimal
    /// reaches the hour and gains the hours part. Nine decimals print whole seconds.
    /// </summary>
    [Theory]
    [InlineData(65, 0, "01:05")]
    [InlineData(3725.25, 2, "01:02:05.25")]
    [InlineData(3599.5, 1, "59:59.5")]
    [InlineData(59.6, 0, "01:00")]
    [InlineData(3599.96, 1, "01:00:00.0")]
    [InlineData(5.4, 9, "00:05")]
    public void ClockTextsCarryRoundedSecondsIntoTheMinutes(double seconds, int decimals, string expected) =>
        Assert.Equal(expected, Mervix.Utils.TimeToString(seconds, decimals));

    [Fact]
    public void WeightedDrawsFollowTheirDistributions()
    {
        var high = Enumerable.Range(0, 4000).Select(_ => Mervix.Utils.RandomDoubleHigh(4f, 1f)).ToList();
        Assert.All(high, value => Assert.InRange(value, 1, 4));
        // Even draws between 1 and 4 would average 2.5; 3 shows the lean to the high end.
        Assert.Equal(3, high.Average(), 0.05f);

        var weights = new Dictionary<int, float> { [0] = 0.1f, [1] = 0.5f };
        // The weights add up to 0.6 and aren't scaled up, which would give 0.83. The 0.7 fits the
        // missing 0.4 being shared equally: 0.5 + 0.2.
        Assert.Equal(0.7, Enumerable.Range(0, 4000).Average(_ => Mervix.Utils.ProbabilityRandom(weights)), 0.03);
        Assert.Equal((38, 41, 8), (Randomer.Random(0), Randomer.Random(1), Randomer.Random(0, 10)));
    }

    [Fact]
    public void DelayCallsWaitInScaledTimeAndTaskDelaysInRealTime()
    {
        var (owner, calls) = (new SceneObject("a").Add<Base>(), new List<string>());
        owner.DelayCall(0.001f, () => calls.Add("at once"));
        owner.DelayCall(0.2f, () => calls.Add("scaled"));
        MainThread.Post(() => Await(TaskEx.DelayInSeconds(0.51f), "real").Forget());
        MainThread.Post(() => Await(TaskEx.DelayInFrames(3), "frames").Forget());
        // With scaled time frozen, the 0.2 second call must wait, while the tiny delay, the frame
        // count and the real-time delay still finish. The number after each name is the frame in
        // which its wait ended.
        Clock.TimeScale = 0;
        RunFor(1);
        Assert.Equal(["at once", "frames 3", "real 32"], calls);

        Clock.TimeScale = 1;
        RunFor(0.3f);
        Assert.Equal("scaled", calls[^1]);

        async Task Await(Task task, string name)
        {
            await task;
            calls.Add($"{name} {Clock.FrameCount}");
        }
    }

    /// <summary>
    /// Halves round away from zero, so 1050 gives 1.1K. The unit is chosen before rounding, hence
    /// 1000K rather than 1M. For millions and billions the int overload shows more decimals than
    /// the long one.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1050, "1.1K", "1.1K")]
    [InlineData(-1500, "-1.5K", "-1.5K")]
    [InlineData(123456, "123.5K", "123.5K")]
    [InlineData(999999, "1000K", "1000K")]
    [InlineData(12345678, "12.35M", "12.3M")]
    [InlineData(int.MinValue, "-2.147B", "-2.1B")]
    public void CountersAreAbbreviated(int value, string asInt, string asLong) =>
        Assert.Equal((asInt, asLong), (value.ToKMB(), ((long)value).ToKMB()));

    [Fact]
    public void DurationsProgressAndDrawsWithoutRepetition()
    {
        // 90061 seconds are a day, an hour, a minute and a second; the second is dropped once
        // hours appear.
        Assert.Equal(["00m 59s", "1h 00m", "1d 1h 01m"], new float[] { 59, 3600, 90061 }.Select(Utils.GetFormattedTextTime));
        // Progress is measured within the current stretch: 50 lies halfway from 0 to 100, not a
        // quarter of the way to 200.
        Assert.Equal((0.5f, 1), (Utils.CalculateProgress([0, 100, 200], 50), Utils.CalculateProgress([0, 100, 200], 200)));
        // The results are positions in the array, not its values, and each run of three must use
        // up all positions before any returns.
        Assert.All(Utils.GetRandomlyIndexes(30, [1, 5, 2]).Chunk(3), pass => Assert.Equal([0, 1, 2], pass.Order()));
        Near.Equal(new Vector3(0, -1, 5), new Vector3(1, 0, 5).RotateXY(90, clockwise: true));
    }
}
