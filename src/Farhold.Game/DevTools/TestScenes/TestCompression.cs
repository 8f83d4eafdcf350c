namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Marks an object whose pictures are being compared by eye. It does nothing itself.</summary>
public sealed class TestCompression : Component;
