/*
 * Builds the window around an empty paragraph, which the view fills when it starts, and hands over
 * the ОК button and the corner's close button in one list, because both do the same: close the
 * window.
 */
using static Farhold.Engine.Ui.Widgets;

namespace Farhold.Game.Battle.View.Raids.Locked;

/// <summary>The layout of the window that explains a locked raid.</summary>
internal static class LockedRaidWindowTemplate
{
    [Template("UI/[Window] LockedRaidWindowUI")]
    private static SceneObject Build() =>
        Kit.Window(1100,
                Kit.Title("Рейд недоступен"),
                Box(Kit.Glow(Theme.Blue, 320), Kit.Picture("ui_raid", 180), Kit.Picture("ui_lock", 96).Pin(Anchor.BottomRight))
                    .Size(240, 200),
                Kit.Paragraph(out var message),
                Kit.Button(out var ok, "ОК").Named("Ok"),
                Kit.CloseButton(out var close))
            .With(new LockedRaidWindowUIView { Message = message, CloseButtons = [ok, close] });
}
