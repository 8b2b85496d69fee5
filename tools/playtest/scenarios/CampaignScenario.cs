using Qel;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>
/// An average player takes a fresh profile through the campaign by input alone, and never asks for an ad.
/// <c>--only miser</c> is the same player buying nothing, <c>--only pointers</c> buying only what the onboarding points
/// at, and <c>--only idle</c> does nothing in each level in turn. <c>--only novice</c> is someone who has never played,
/// buying nothing; the first level has to teach such a player, so it is judged on that level alone. <c>--only learner</c>
/// starts as the novice and has an average player's hands by the fifth level, shopping as the average player does; the
/// first levels have to rise no faster than that.
/// </summary>
public sealed class CampaignScenario : Scenario
{
    private const int AllowedLosses = 2;
    private const int LevelsInASetting = 3;
    private const float LongestLull = 5;
    private const int ShortestLevel = 120;
    private const int LongestLevel = 240;

    /// <summary>Seconds for which the first level spares a player who does nothing.</summary>
    private const int FirstLevelGrace = 90;

    /// <summary>Seconds for which the second level spares a player who does nothing; later levels spare less and less.</summary>
    private const int SecondLevelGrace = 60;

    /// <summary>The least health that a novice keeps through the first level.</summary>
    private const float HealthToSpare = 30;

    /// <summary>Seconds before which no enemy reaches a player who stands still in the first level.</summary>
    private const float FirstBlow = 24;

    /// <summary>Seconds for which the hint to fire can be read before that.</summary>
    private const float ReadingTime = 10;

    /// <summary>The levels over which a learner comes from the novice's hands to an average player's.</summary>
    private const int LearningLevels = 4;

    /// <summary>The first level from which a learner uses power-ups and tops the magazine up.</summary>
    private const int LearnedTricks = 2;

    /// <summary>The most health that first attempts at the second half's levels may leave, on average.</summary>
    private const float HurtHealth = 75;

    private readonly List<Outcome> outcomes = [];
    private Host host = null!;
    private Visitor visitor = null!;
    private Lesson? lesson;

    public override string Name => "campaign";

    private static int LevelCount => Campaign.Levels.Count;
    private int LevelsWon => outcomes.Count(outcome => outcome.Won);

    public override void Run(Host host)
    {
        (this.host, visitor) = (host, new Visitor(host));
        var shopper = new Shopper(host, visitor);
        host.Report("levels_won", 0);
        host.Report("levels", outcomes);
        switch (host.Options.Only)
        {
            case null:
                PlayThrough(new Fighter(host), shopper.Spend);
                JudgeBalance();
                break;
            case "miser" or "pointers":
                PlayThrough(new Fighter(host), _ => host.Options.Only == "miser" ? [] : shopper.FollowPointers());
                host.Check(LevelsWon < LevelCount - LevelsInASetting, "stopped before the last setting");
                break;
            case "novice":
                lesson = new Lesson();
                PlayThrough(new Fighter(host, Skill.Novice), _ => [], levels: 1);
                JudgeLesson(outcomes[0], lesson);
                break;
            case "learner":
                PlayThrough(new Fighter(host), shopper.Spend, levels: LearningLevels + 1, SkillOfLearner);
                JudgeLearning();
                break;
            case "idle":
                lesson = new Lesson();
                StandIdle();
                host.Report("first_reach_seconds", Math.Round(lesson.FirstReach ?? -1, 1));
                host.Check(lesson.FirstReach >= FirstBlow, $"no enemy reaches an idle player in the first {FirstBlow} s");
                host.Check(outcomes[0].Seconds >= FirstLevelGrace, $"an idle player lasts {FirstLevelGrace} s in the first level");
                host.Check(outcomes[1].Seconds >= SecondLevelGrace,
                    $"an idle player lasts {SecondLevelGrace} s in the second level");
                Expect(outcome => outcome.Level is 0 or > LearningLevels || outcome.Seconds < outcomes[outcome.Level - 1].Seconds,
                    "an idle player falls sooner than in the level before");
                break;
            default:
                throw new PlaytestFailure("The variants are miser, pointers, novice, learner and idle.");
        }
    }

    /// <summary>Goes on until the last of the levels is won, or one is lost too often.</summary>
    /// <param name="skillIn">The fighter's hands in each level, if they change.</param>
    private void PlayThrough(
        Fighter fighter, Func<int, List<string>> shop, int levels = int.MaxValue, Func<int, Skill>? skillIn = null)
    {
        // A first launch leads straight into the first level.
        host.Launch();
        visitor.See<Popup_Intro>();
        host.Hands.Press(Key.Escape);
        var income = 0;
        for (var level = 0; level < Math.Min(levels, LevelCount) && outcomes.TrueForAll(outcome => outcome.Won); level++)
        {
            var outcome = new Outcome { Level = level };
            outcomes.Add(outcome);
            fighter.Skill = skillIn?.Invoke(level) ?? fighter.Skill;
            while (!outcome.Won && outcome.Losses <= AllowedLosses)
            {
                if (level > 0 || outcome.Losses > 0)
                {
                    outcome.Bought.AddRange(shop(income));
                    outcome.LackedPower |= !Firepower.Measure().IsEnough;
                    visitor.PressPlay();
                }
                Fight(fighter, outcome);
                income = outcome.Coins = Collect(outcome.Won);
            }
            host.Report("levels_won", LevelsWon);
        }
        host.Report("accuracy", Math.Round(fighter.Accuracy, 2));
    }

    private void Fight(Fighter fighter, Outcome outcome)
    {
        visitor.EnterLevel();
        host.Check(GameInfo.level.number == outcome.Level);
        var (referee, start) = (new Referee(), Clock.UnscaledTime);
        lesson?.Begin();
        fighter.FightUntil(() =>
        {
            referee.Watch();
            lesson?.Watch();
            return Fighter.IsOver;
        }, limit: 420, $"level {outcome.Level} to end");

        outcome.Won = !Current.Player!.healthController.IsDead;
        if (outcome.Won)
            referee.Close(Current.Level!);
        else
            outcome.Losses++;
        (outcome.Seconds, outcome.LowestHealth) = ((int)(Clock.UnscaledTime - start), (int)referee.LowestHealth);
        (outcome.Kills, outcome.MostAlive) = (GameInfo.stats.killCount, referee.MostAlive);
        outcome.LongestLull = Math.Max(outcome.LongestLull, Math.Round(referee.LongestLull, 1));
        host.Check(referee.Faults.Count == 0, $"level {outcome.Level} is sound, but: {string.Join("; ", referee.Faults)}");
    }

    /// <summary>Declines the revive and the doubled reward, and answers with the coins paid.</summary>
    private int Collect(bool won)
    {
        var coins = Profile.Coins;
        if (!won)
            host.Hands.Click(visitor.See<Popup_Prelose>().noThankButton!);
        var result = visitor.See<ResultScreen>();
        host.Check(result is State_Win == won);
        host.RunFor(result.getRewardDelay + 1);
        host.Hands.Click(result.noButton);
        visitor.SeeMenu();
        return Profile.Coins - coins;
    }

    private void JudgeBalance()
    {
        host.Check(LevelsWon == LevelCount, $"level {LevelsWon} is won with {AllowedLosses} losses at most");
        Expect(outcome => !outcome.LackedPower, "the coins reach the recommended power");
        Expect(outcome => outcome.Seconds is >= ShortestLevel and <= LongestLevel, "it takes two to four minutes");
        Expect(outcome => outcome.LongestLull <= LongestLull, $"no lull lasts over {LongestLull} s");
        Expect(outcome => outcome.Level == 0 || outcome.Bought.Count + outcomes[outcome.Level - 1].Bought.Count > 0,
            "something new was affordable before this level or the last");
        var lateHealth = outcomes.Skip(LevelCount / 2).Average(outcome => outcome.Losses > 0 ? 0 : outcome.LowestHealth);
        host.Check(lateHealth <= HurtHealth, "the later levels hurt");
    }

    private static Skill SkillOfLearner(int level) =>
        Skill.Novice.Towards(new Skill(), level / (float)LearningLevels) with
        {
            UsesPowerUps = level >= LearnedTricks,
            ReloadsEarly = level >= LearnedTricks,
        };

    private void JudgeLearning()
    {
        host.Check(LevelsWon == LearningLevels + 1, $"a learner wins level {LevelsWon}");
        host.Check(outcomes[0].Losses == 0, "a learner wins the first level without a loss");
        Expect(outcome => outcome.Losses <= 1, "a learner loses a level once at most");
    }

    private void JudgeLesson(Outcome first, Lesson lesson)
    {
        host.Report("fire_hint_seconds", Math.Round(lesson.FireHint ?? -1, 1));
        host.Report("first_reach_seconds", Math.Round(lesson.FirstReach ?? -1, 1));
        host.Check(first is { Won: true, Losses: 0 }, "a novice wins the first level without a revive");
        host.Check(first.LowestHealth >= HealthToSpare, $"a novice keeps {HealthToSpare} health in the first level");
        host.Check(lesson.FireHint + ReadingTime <= FirstBlow, $"the hint to fire shows {ReadingTime} s before the first blow");
    }

    private void Expect(Func<Outcome, bool> rule, string what)
    {
        var offenders = outcomes.Where(outcome => !rule(outcome)).Select(outcome => outcome.Level).ToList();
        host.Check(offenders.Count == 0, $"{what}, in level {string.Join(", ", offenders)}");
    }

    private void StandIdle()
    {
        for (var level = 0; level < LevelCount; level++)
        {
            // Only the record is set by hand: an idle player would never get beyond the first level.
            visitor.Return(() => Profile.Level = level);
            visitor.PressPlay();
            visitor.EnterLevel();
            var start = Clock.UnscaledTime;
            if (level == 0)
                lesson?.Begin();
            host.RunUntil(() =>
            {
                if (level == 0)
                    lesson?.Watch();
                return Visitor.Front is Popup_Prelose;
            }, LongestLevel, $"an idle player to die in level {level}");
            var seconds = (int)(Clock.UnscaledTime - start);
            outcomes.Add(new Outcome { Level = level, Losses = 1, Seconds = seconds, Coins = Collect(won: false) });
        }
    }

    /// <summary>When the first attempt at the first level showed how to fire, and when an enemy first came within reach.</summary>
    private sealed class Lesson
    {
        /// <summary>Metres from the player's feet at which an enemy can strike, with a step to spare.</summary>
        private const float Reach = 2.5f;

        private float start = float.NaN;

        public float? FireHint { get; private set; }
        public float? FirstReach { get; private set; }

        public void Begin()
        {
            if (float.IsNaN(start))
                start = Clock.UnscaledTime;
        }

        public void Watch()
        {
            if (Current.Player is not { } player || Current.GameScreen is not { } screen)
                return;
            var seconds = Clock.UnscaledTime - start;
            if (FireHint == null && screen.shootTutorial.IsActive)
                FireHint = seconds;
            var feet = player.Transform.Position;
            if (FirstReach == null && GameInfo.enemies.Exists(enemy => Vector3.Distance(enemy.Transform.Position, feet) < Reach))
                FirstReach = seconds;
        }
    }

    /// <summary>The time, health, kills and coins are those of the last attempt.</summary>
    private sealed class Outcome
    {
        public int Level { get; init; }
        public bool Won { get; set; }
        public int Seconds { get; set; }
        public int Losses { get; set; }
        public int LowestHealth { get; set; }
        public int Coins { get; set; }
        public int Kills { get; set; }
        public int MostAlive { get; set; }
        public double LongestLull { get; set; }
        public bool LackedPower { get; set; }
        public List<string> Bought { get; } = [];
    }
}
