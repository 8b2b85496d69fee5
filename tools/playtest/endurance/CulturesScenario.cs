/*
 * Runs the journey once per chosen locale, each time in a process of its own, because LC_ALL has
 * to be set when a process starts. The parent passes the locale as the offspring's role, and the
 * offspring checks that the culture is in force before it plays.
 */
using System.Globalization;

namespace Ravok.Playtest;

/// <summary>The journey on systems with a decimal comma, with a dotless i, and with another script and calendar.</summary>
public sealed class CulturesScenario : Scenario
{
    private static readonly Dictionary<string, Func<bool>> SignsOfEach = new()
    {
        ["de_DE"] = () => 1.5.ToString() == "1,5",
        ["tr_TR"] = () => "I".ToLower() == "ı",
        ["fa_IR"] = () => CultureInfo.CurrentCulture.Calendar is PersianCalendar && 1.5.ToString() == "1٫5",
    };

    public override string Name => "cultures";

    public override void Run(Host host)
    {
        if (Offspring.Role is { } own)
        {
            host.Check(SignsOfEach[own](), $"{own} is in force, which takes the ICU library");
            new JourneyScenario().Run(host);
            return;
        }
        foreach (var locale in SignsOfEach.Keys.Where(host.Options.Includes))
        {
            using var journey = new Offspring(host, locale, "env", $"LC_ALL={locale}.UTF-8");
            host.Report(locale, journey.AwaitReport());
            // Keeps this locale's files from being found on the next locale's turn.
            AppFolders.Empty(host.Folder);
        }
    }
}
