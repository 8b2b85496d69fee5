/*
 * Gives the physics and navigation tests their building blocks. Place creates an object with one
 * configured component, and Box, Ball and Floor are built on it. Witness, added to an object under
 * test, writes down the callbacks it receives so that a test can compare them after stepping.
 */
namespace Ravok.Tests;

public abstract class PhysicsRun : TestRun
{
    protected static T Place<T>(Vector3 position, Action<T>? configure = null, SceneObject? parent = null)
        where T : Component, new()
    {
        // Without a parent the object stands on its own. The position is in world space even under
        // a parent, and is set before the component is added.
        var holder = parent?.AddChild(typeof(T).Name) ?? new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(configure);
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size, SceneObject? parent = null) =>
        Place<BoxCollider>(center, box => box.Size = size, parent);

    protected static SphereCollider Ball(Vector3 center, float radius, SceneObject? parent = null) =>
        Place<SphereCollider>(center, ball => ball.Radius = radius, parent);

    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top lies at height 0.
    /// </summary>
    protected static BoxCollider Floor() => Box(Vector3.Down / 2, new Vector3(100, 1, 100));

    protected sealed class Witness : Behaviour
    {
        public bool leavesOnContact;

        public List<(Contact Contact, Vector3 Position)> Contacts { get; } = [];
        public List<string> Events { get; } = [];

        protected override void OnContact(Contact contact)
        {
            // The position is noted before the object may be switched off, so it shows where the
            // body was at the contact.
            Contacts.Add((contact, Transform.Position));
            SceneObject.SetActive(!leavesOnContact);
        }

        protected override void OnTriggerEntered(Collider other) => Events.Add("entered");
        protected override void OnTriggerLeft(Collider other) => Events.Add("left");
        protected override void OnFlatTriggerEntered(FlatCollider other) => Events.Add("flat entered");
        protected override void OnFlatTriggerLeft(FlatCollider other) => Events.Add("flat left");
        protected override void OnMoverHit(MoverHit hit) => Events.Add("bumped");
        protected override void OnColliderPressed() => Events.Add("pressed");
        protected override void OnColliderClicked() => Events.Add("clicked");
        protected override void OnColliderReleased() => Events.Add("released");
        protected override void OnHoverStarted() => Events.Add("over");
        protected override void OnHoverEnded() => Events.Add("out");
    }
}
