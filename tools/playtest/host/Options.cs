using System.Globalization;

namespace Ravok.Playtest;

/// <param name="Only">Narrows a scenario to the pages, levels or parts whose names contain this text.</param>
public sealed record Options(string Scenario, int Seed = 1, bool Window = false, string? Out = null, string? Only = null)
{
    /// <summary>How much of it a long scenario plays: the monkey's minutes, the soak's level starts, the kills.</summary>
    public int? Count { get; init; }

    /// <summary>Where the game keeps its files, in place of a throw-away folder.</summary>
    public string? Folder { get; init; }

    public bool Includes(string name) => Only == null || name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    public static Options? Parse(string[] arguments) =>
        arguments is [var scenario, .. var rest] ? new Options(scenario).With(rest) : null;

    private static bool IsNumber(string text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);

    private Options? With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--window", .. var rest] => (this with { Window = true }).With(rest),
        ["--out", var folder, .. var rest] => (this with { Out = folder }).With(rest),
        ["--only", var name, .. var rest] => (this with { Only = name }).With(rest),
        ["--folder", var folder, .. var rest] => (this with { Folder = folder }).With(rest),
        ["--seed", var text, .. var rest] when IsNumber(text, out var seed) => (this with { Seed = seed }).With(rest),
        ["--count", var text, .. var rest] when IsNumber(text, out var count) => (this with { Count = count }).With(rest),
        _ => null,
    };
}
