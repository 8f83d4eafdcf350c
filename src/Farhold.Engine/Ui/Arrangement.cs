using Farhold.Engine.Scenes;
using Farhold.Engine.Ui.Layout;

namespace Farhold.Engine.Ui;

/// <summary>Chained calls that tell a row, a column or a grid how to arrange its children.</summary>
public static class Arrangement
{
    extension(SceneObject group)
    {
        public SceneObject Spaced(float spacing)
        {
            group.Get<LinearLayout>()?.Spacing = spacing;
            (group.Require<LayoutGroup>() as GridLayout)?.Spacing = new Vector2(spacing);
            return group;
        }

        public SceneObject Padded(Insets padding)
        {
            group.Require<LayoutGroup>().Padding = padding;
            return group;
        }

        public SceneObject Aligned(Anchor alignment)
        {
            group.Require<LayoutGroup>().Alignment = alignment;
            return group;
        }

        /// <summary>Gives the children the whole height of the row, or the whole width of the column.</summary>
        public SceneObject Filling()
        {
            group.Require<LinearLayout>().FillsAcross = true;
            return group;
        }
    }
}
