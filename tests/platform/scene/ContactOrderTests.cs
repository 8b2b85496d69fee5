/*
 * Drops two balls that land in the same physics step, and checks that what the first contact
 * callback does decides whether the second is still delivered.
 */
namespace Ravok.Tests;

public sealed class ContactOrderTests : TestRun
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void NoContactReachesAnObjectThatWasSwitchedOffEarlierInTheStep(bool switchesOtherOff, int told)
    {
        var landings = 0;
        new SceneObject("Floor").Add<BoxCollider>(floor => floor.Size = new Vector3(20, 1, 20));
        Lander[] landers = [Drop(-3), Drop(3)];
        foreach (var (lander, other) in landers.Zip(Enumerable.Reverse(landers)))
        {
            lander.landed = () =>
            {
                landings++;
                // With false this sets an active object active, so both landings count; with true
                // the first to land silences the other.
                other.SceneObject.SetActive(!switchesOtherOff);
            };
        }

        RunUntil(() => landings > 0, limit: 2);
        Assert.Equal(told, landings);
    }

    /// <summary>
    /// Copying the component copies its whole object, and the equal heights make both balls land
    /// together.
    /// </summary>
    private static Lander Drop(float x)
    {
        var ball = Template.Create("Ball");
        ball.Add<RigidBody>();
        ball.Add<SphereCollider>();
        return ball.Add<Lander>().Copy(new Vector3(x, 2, 0), Quaternion.Identity);
    }

    private sealed class Lander : Behaviour
    {
        public Action? landed;

        protected override void OnContact(Contact contact) => landed?.Invoke();
    }
}
