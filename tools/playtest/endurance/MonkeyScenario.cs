using Model;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// Half an hour of a monkey at the controls. It begins as a new player and comes back twice with a record drawn at random,
/// and after each sitting a sane player must be able to reach the main menu from wherever the monkey left off.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private const int Minutes = 30;
    private const int Sittings = 3;
    private const int MostUpgrades = 4;

    public override string Name => "monkey";

    public override void Run(Host host)
    {
        var random = new Random(host.Options.Seed);
        var watchdog = new Watchdog(host);
        var monkey = new Monkey(host, random);
        host.Stepped += new Fate(random).Intervene;
        host.ExpectError("The SDK was told to fail");
        try
        {
            for (var sitting = 1; sitting <= Sittings; sitting++)
            {
                host.Launch(register: watchdog.Attach);
                while (watchdog.Seconds < (host.Options.Count ?? Minutes) * 60f * sitting / Sittings)
                {
                    monkey.Act();
                    if (Application.WantsToQuit)
                        host.Launch(register: watchdog.Attach);
                }
                monkey.LetGo();
                new Visitor(host).WalkToTheMenu();
                DrawRecord(random);
            }
        }
        catch (PlaytestFailure)
        {
            host.Report("last_deeds", monkey.LastDeeds);
            throw;
        }
        finally
        {
            watchdog.Report();
            host.Report("deeds", monkey.Deeds);
        }
    }

    private static void DrawRecord(Random random)
    {
        int[] weapons = [.. Factory.Weapon.AllVehicleConfigs.Select(file => file.Id)];
        random.Shuffle(weapons);
        Profile.Level = random.Next(1, Campaign.Levels.Count);
        Profile.EarnCoins(random.Next(8) == 0 ? int.MaxValue : random.Next(6000), "playtest", "monkey");
        Profile.Weapons = [.. weapons.Take(random.Next(1, weapons.Length)).Select(Upgraded)];
        Profile.EquipedWeapons = [.. Profile.Weapons.Take(2)];

        UpgradeItem Upgraded(int id) => new() { id = id, levelIndex = random.Next(MostUpgrades + 1) };
    }
}
