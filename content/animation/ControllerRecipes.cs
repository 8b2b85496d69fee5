namespace Ravok.Content;

/// <summary>The words in which state machines are written.</summary>
public static class ControllerRecipes
{
    private const float UsualFade = 0.1f;

    extension(AnimationController controller)
    {
        /// <summary>Declares floats, integers, bools and triggers that start at 0.</summary>
        public AnimationController Declare(params string[] names) => controller.Declare(0, names);

        public AnimationController Declare(float start, params string[] names)
        {
            foreach (var name in names)
                controller.Parameters[name] = start;
            return controller;
        }

        /// <param name="weight">The parameter that says how much the layer counts.</param>
        public AnimationLayer Layer(string name, bool additive = false, string? weight = null)
        {
            controller.Layers.Add(new AnimationLayer(name) { IsAdditive = additive, Weight = Reader(weight) });
            return controller.Layers[^1];
        }
    }

    extension(AnimationLayer layer)
    {
        /// <param name="speed">The parameter that sets its rate.</param>
        public AnimationState State(string name, AnimationClip? clip = null, string? speed = null) =>
            clip == null ? layer.Blend(name, null, []) : layer.Blend(name, null, [(0, clip)], speed);

        /// <summary>A state named after its clip.</summary>
        public AnimationState State(AnimationClip clip, string? speed = null) => layer.State(clip.Name, clip, speed);

        /// <summary>A state that blends between clips by the value of a parameter.</summary>
        public AnimationState Blend(string name, string? by, (float Place, AnimationClip Clip)[] clips, string? speed = null)
        {
            var state = new AnimationState(name) { Blend = Reader(by), Speed = Reader(speed) };
            state.Clips.AddRange(clips);
            layer.States.Add(state);
            return state;
        }

        /// <summary>From any state, when a trigger is set.</summary>
        public AnimationLayer On(string trigger, AnimationState target, float fade = UsualFade, Func<Animator, bool>? when = null)
        {
            layer.FromAnyState.Add(new AnimationTransition(target, fade, when, trigger));
            return layer;
        }
    }

    extension(AnimationState state)
    {
        /// <summary>Goes on to another state when it has played to its end, or as far as <paramref name="at"/>.</summary>
        public AnimationState Then(
            AnimationState next, float fade = UsualFade, float at = 1, Func<Animator, bool>? when = null) =>
            state.Leaves(new AnimationTransition(next, fade, when, ExitAt: at));

        public AnimationState When(Func<Animator, bool> condition, AnimationState next, float fade = UsualFade) =>
            state.Leaves(new AnimationTransition(next, fade, condition));

        public AnimationState When(string flag, bool value, AnimationState next, float fade = UsualFade) =>
            state.When(animator => animator.GetBool(flag) == value, next, fade);

        public AnimationState On(
            string trigger, AnimationState next, float fade = UsualFade, Func<Animator, bool>? when = null) =>
            state.Leaves(new AnimationTransition(next, fade, when, trigger));

        public AnimationState Hook<T>() where T : StateHook, new()
        {
            state.Hooks.Add(static () => new T());
            return state;
        }

        private AnimationState Leaves(AnimationTransition transition)
        {
            state.Transitions.Add(transition);
            return state;
        }
    }

    private static Func<Animator, float>? Reader(string? parameter)
    {
        if (parameter == null)
            return null;
        var id = Animator.IdOf(parameter);
        return animator => animator.GetFloat(id);
    }
}
