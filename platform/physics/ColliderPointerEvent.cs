/*
 * Names the news that ColliderPointer sends and Behaviour.RunPointer turns into calls.
 */
namespace Platform;

internal enum ColliderPointerEvent { Pressed, Dragged, Clicked, Released, HoverStarted, Hover, HoverEnded }
