/*
 * Runs the scenario named on the command line and prints its report as JSON, with exit code 0 for
 * success, 1 for a failed run and 2 for bad usage.
 */
using System.Text.Json;
using Ravok.Playtest;

var scenarios = Discovery.Of<Scenario>().ToDictionary(scenario => scenario.Name);
if (Options.Parse(args) is not { } options || !scenarios.TryGetValue(options.Scenario, out var chosen))
{
    Console.Error.WriteLine($"usage: playtest {string.Join('|', scenarios.Keys)}");
    Console.Error.WriteLine("       [--seed N] [--window] [--out DIR] [--only NAME] [--count N] [--folder DIR]");
    return 2;
}

var report = new Dictionary<string, object> { ["ok"] = false };
using (var host = new Host(options, report))
{
    try
    {
        chosen.Run(host);
        host.Quit();
        // Set after the quit, so that an exception while quitting also counts as a failure.
        report["ok"] = true;
    }
    catch (Exception exception)
    {
        Console.Error.WriteLine(exception);
        report["failure"] = exception.Message;
        host.SaveWreckage();
    }
}
// The policy renames properties, not dictionary keys, which print as they were written.
var style = new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
Console.WriteLine(JsonSerializer.Serialize(report, style));
return report["ok"] is true ? 0 : 1;
