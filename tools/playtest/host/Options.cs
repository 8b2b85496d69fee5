using System.Globalization;

namespace Ravok.Playtest;

/// <param name="Only">Narrows a scenario to the pages, levels or parts whose names contain this text.</param>
public sealed record Options(string Scenario, int Seed = 1, bool Window = false, string? Out = null, string? Only = null)
{
    public bool Includes(string name) => Only == null || name.Contains(Only, StringComparison.OrdinalIgnoreCase);

    public static Options? Parse(string[] arguments) => arguments is [var scenario, .. var rest] ? new Options(scenario).With(rest) : null;

    private Options? With(string[] arguments) => arguments switch
    {
        [] => this,
        ["--window", .. var rest] => (this with { Window = true }).With(rest),
        ["--out", var folder, .. var rest] => (this with { Out = folder }).With(rest),
        ["--only", var name, .. var rest] => (this with { Only = name }).With(rest),
        ["--seed", var text, .. var rest] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) => (this with { Seed = seed }).With(rest),
        _ => null,
    };
}
