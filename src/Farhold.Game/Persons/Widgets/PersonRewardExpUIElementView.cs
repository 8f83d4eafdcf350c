/*
 * Fills a reward cell with a person's icon, rank colour and the experience gained, and opens the
 * description of the experience item while the cell is held. SetData overwrites everything it
 * shows, so it can run again for another person; the hold handler is attached on creation and does
 * not depend on that data.
 */
using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Catalogue;
using Farhold.Game.Ui;

namespace Farhold.Game.Persons.Widgets;

/// <summary>The experience that one person gained, as a cell among rewards. Holding it explains experience.</summary>
public sealed class PersonRewardExpUIElementView : Component
{
    public required PersonInfoUIElement personInfoView { get; init; }

    public required Label expCountLable { get; init; }

    public int expCount { get; private set; }

    public void SetData(int expCount, IPersonDynamicData person)
    {
        this.expCount = expCount;
        expCountLable.Text = $"+{expCount.Written()}";
        personInfoView.SetIcon(person.StaticData.icon);
        personInfoView.SetRarityColor(RarityTag.GetColor(person.Rank));
    }

    public void OnHold()
    {
        // Looked up on each hold; without a catalogue record for experience, holding does nothing.
        if (ContainerManager.maxContainer.Resolve<IItemStaticDataManager>().GetItemInfo(Constants.Items.Experience) is { } item)
        {
            UIService.OpenItemDescriptionHint(item);
        }
    }

    protected override void OnCreated() => Owner.Require<LongPress>().Held += OnHold;
}
