namespace Platform;

/// <summary>The names of the 32 layers. Content defines all but the first.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Count = 32;

    private static readonly Dictionary<string, int> Numbers = [];

    public static void Define(string name, int layer) => Numbers[name] = layer;

    /// <summary>The layer's number, or -1.</summary>
    public static int Named(string name) => Numbers.GetValueOrDefault(name, -1);

    /// <summary>Puts the object and all of its descendants on a layer.</summary>
    public static void SetLayerOfTree(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            child.SceneObject.SetLayerOfTree(layer);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset()
    {
        Numbers.Clear();
        Define(nameof(Default), Default);
    }
}
