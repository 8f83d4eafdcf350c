using Farhold.Game.Persons.Widgets;

namespace Farhold.Game.Persons.Listing;

/// <summary>The layout of the crew list. Its cards are named "Hero1", "Hero2" and so on, by person id.</summary>
internal static class PersonsListTemplate
{
    [Template("UI/[Screen] PersonsListScreenUI")]
    private static SceneObject Build() =>
        Kit.Screen(Kit.GrowingTiles(out _, out var cards, PersonParts.ListCardWidth, PersonParts.ListCardHeight).Stretch())
            .With(new PersonsListScreenUIView { cardTemplate = new Template(() => Kit.ListCard(out _)), root = cards });
}
