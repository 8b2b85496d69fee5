namespace Ravok.Playtest;

/// <summary>Kills a saving process again and again. Each launch must find the old record or the new one.</summary>
public sealed class KillsScenario : Scenario
{
    private const int Kills = 200;
    private const string BallastKey = "ballast";

    public override string Name => "kills";

    public override void Run(Host host)
    {
        if (Offspring.Role != null)
            SaveUntilKilled(host);

        var random = new Random(host.Options.Seed);
        var kills = host.Options.Count ?? Kills;
        var (saved, foundNew, halfWritten) = (0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            using var victim = new Offspring(host, "victim");
            CheckFound(int.Parse(victim.ReadLine()));
            var first = victim.ReadLine();
            Thread.Sleep(random.Next(30));
            saved = int.Parse(victim.Kill().LastOrDefault(first));
            halfWritten += Files("*.tmp").Length;
        }
        CheckFound(Load(host));
        host.Report("kills", kills);
        host.Report("saves", saved);
        host.Report("found_the_new_record", foundNew);
        host.Report("left_a_temporary_file", halfWritten);

        void CheckFound(int found)
        {
            host.Check(found == saved || found == saved + 1, $"record {found} is record {saved} or the next");
            host.Check(Files("*.damaged").Length == 0);
            foundNew += found - saved;
        }

        string[] Files(string pattern) => Directory.GetFiles(host.Folder, pattern, SearchOption.AllDirectories);
    }

    /// <summary>Answers with the number of the stored record, whose parts must all belong to that one save.</summary>
    private static int Load(Host host)
    {
        host.Launch(scene: null);
        host.RunUntil(() => Profile.Sessions > 0);
        host.Check(Profile.GetString(BallastKey, "") == Ballast(Profile.Score), "the record is whole");
        host.Check(Directory.GetFiles(host.Folder, "*.tmp", SearchOption.AllDirectories).Length == 0, "leftovers are swept up");
        return Profile.Score;
    }

    /// <summary>Prints the number of the record that it found, and then that of each record that it has saved.</summary>
    private static void SaveUntilKilled(Host host)
    {
        Console.WriteLine(Load(host));
        while (true)
        {
            Profile.SetString(BallastKey, Ballast(++Profile.Score));
            Profile.Save();
            Console.WriteLine(Profile.Score);
        }
    }

    /// <summary>Spans many blocks of the disk, and differs in length from one save to the next.</summary>
    private static string Ballast(int number) =>
        string.Concat(Enumerable.Repeat($"{number},", number == 0 ? 0 : 5000 + number % 7 * 500));
}
