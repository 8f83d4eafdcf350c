using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Pointers;

/// <summary>
/// Marks a button that is meant to be tapped several times in quick succession and stays in sight of whatever its taps bring
/// up: a press on it is heard even within <see cref="PointerDispatcher.SpentTapSeconds"/> of a tap on it that was spent or
/// that brought something up, where a press anywhere else would be spent. A tap made elsewhere, as on a window that lay over
/// it and closed, spends a quick press on it as on anything else.
/// </summary>
public sealed class QuickTaps : Component;
