/*
 * Checks the move between a home pose and a target pose, and the agent that takes its pose from
 * named states. Progress is read after 30 frames, half a second, when a move with default settings
 * is halfway. Values set before the first Step are the ones the moves start from.
 */
using Mervix.Widgets;

namespace Ravok.Tests;

public sealed class TransformerTests() : TestRun("Framework")
{
    [Fact]
    public void AReturnStartsFromHalfwayAndEndsExactlyAtHome()
    {
        var door = new SceneObject("Door").Add<SimpleTransformer>(added => added.targetLocalPosition = new Vector3(3, 0, 0));
        door.Transform.LocalPosition = Vector3.UnitX;
        Step();
        door.Play();
        Step(30);
        door.Return();
        Step();
        // Play leads from 1 to the target 3, an absolute position, so halfway is 2. The return
        // must set out from there without a jump.
        Assert.Equal(2, door.Transform.LocalPosition.X, 0.01f);
        RunFor(1.05f);
        Assert.Equal((Vector3.UnitX, false), (door.Transform.LocalPosition, door.Enabled));
    }

    [Fact]
    public void ACurveAboveOneOvershootsInEveryChannel()
    {
        var lid = new SceneObject("Lid").Add<SimpleTransformer>();
        (lid.targetLocalPosition, lid.targetLocalRotation, lid.targetLocalScale) =
            (Vector3.UnitY, new Vector3(0, 40, 0), new Vector3(3));
        // At half a second the curve gives 1.5, which carries each channel beyond its target: 0 to
        // 1 gives 1.5, 0 to 40 gives 60, and 1 to 3 gives 1 + 2 * 1.5 = 4.
        lid.playCurve = Curve.Lines((0, 0), (0.5f, 1.5f), (2, 1));
        Step();
        lid.Play();
        Step(30);
        Assert.Equal(1.5f, lid.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(60, lid.Transform.LocalEuler.Y, 0.1f);
        Assert.Equal(4, lid.Transform.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(Space.World, 2)]
    [InlineData(Space.Self, 1)]
    public void AnAgentTakesThePoseOfTheFirstEnabledStateOfThatName(Space space, float size)
    {
        var shelf = new SceneObject("Shelf");
        shelf.Transform.LocalScale = new Vector3(2);
        // The state at 5 is disabled, so the one at 1 is the first that counts. Under a shelf of
        // scale 2 it lies at 2 with size 2 in the world, but at 1 with size 1 in its own space.
        var states = new[] { 5, 1, 7 }.Select(x =>
        {
            var state = shelf.AddChild("Spot").Add<TransformerState>(added => added.space = space);
            state.Transform.LocalPosition = new Vector3(x, 0, 0);
            return state;
        }).ToList();
        states[0].Enabled = false;
        var agent = new SceneObject("Agent").Add<TransformerAgent>();
        Step();

        // Names match by case, so this call finds no state and leaves the agent disabled.
        agent.Play("spot");
        Assert.False(agent.Enabled);
        agent.Play("Spot");
        RunFor(1.1f);
        Assert.Equal((new Vector3(size, 0, 0), new Vector3(size)), (agent.Transform.Position, agent.Transform.LocalScale));
    }
}
