/*
 * Feeds BadWordsFinder a small list through a scene object and checks what it finds and replaces.
 * The list mixes line endings, outer spaces and an empty line, none of which may become part of a
 * word.
 */
using System.Diagnostics;
using Mervix;

namespace Ravok.Tests;

public sealed class BadWordsFinderTests : TestRun
{
    public BadWordsFinderTests() : base("Framework") =>
        new SceneObject("Filter")
            .Add<BadWordsFinder>(finder => finder.badWords = new TextAsset(" bad \r\n\r\nw(at\nx.y\n1112\n"));

    [Theory]
    [InlineData("you are bad", "you are ***")]
    [InlineData("b-a-d and BAAAD", "*** and ***")]
    [InlineData("B_4_A_D", "***")]
    [InlineData("badly", "badly")]
    [InlineData("w(at", "***")]
    [InlineData("x.y but not xzy", "*** but not xzy")]
    public void DisguisedWordsAreFoundAndSignsInTheListAreLiteral(string text, string censored)
    {
        Assert.Equal(censored, BadWordsFinder.Censore(text, "***"));
        Assert.Equal(censored != text, BadWordsFinder.HasBadWord(text));
    }

    [Fact]
    public void ATextMadeToBacktrackIsStillJudgedRightlyAndSoon()
    {
        // Each of the 5000 ones could begin "1112", which invites quadratic or worse searching.
        var trap = new string('1', 5000);
        var watch = Stopwatch.StartNew();
        Assert.False(BadWordsFinder.HasBadWord(trap));
        // The replacement is a pattern: $1 stands for the word's first character.
        Assert.Equal($"{trap} or [1] [b]", BadWordsFinder.Censore($"{trap} or 1112 bad", "[$1]"));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }
}
