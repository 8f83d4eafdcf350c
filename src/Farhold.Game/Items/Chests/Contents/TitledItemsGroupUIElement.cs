using Farhold.Game.Sdk.Localization;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>The rows of a drop table of which exactly one drops.</summary>
public sealed class TitledItemsGroupUIElement : ItemsGroupUIElement
{
    public required Label title { get; init; }

    public void SetOrder(int order) => title.Text = $"{LOC._("Предмет")} {order}";
}
