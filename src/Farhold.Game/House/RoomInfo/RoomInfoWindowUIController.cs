/*
 * Drives the room window: it turns the state of one room into what the main button and the work
 * line show, and turns taps into calls on the house. SetData has to supply the room before
 * OnOpened, which subscribes, registers for ticks and draws everything. A tick redraws only the
 * button and the work line, while a house callback or a change of language redraws the attributes
 * too. SetButton chooses between ShowWork and ShowNextLevel, and closes the window once work it
 * has shown is over.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Catalogue;
using Farhold.Game.House.Hospital;
using Farhold.Game.House.Rooms;
using Farhold.Game.House.Selection;
using Farhold.Game.House.Speedups;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.House.RoomInfo;

/// <inheritdoc cref="IRoomInfoWindowUIController"/>
public sealed class RoomInfoWindowUIController(
    IHouseController houseController,
    IHospitalController hospitalController,
    TickManager tickManager,
    ISpeedupStaticDataManager speedupStaticDataManager,
    IIconService iconService) : ControllerUI<IRoomInfoWindowUIView>, IRoomInfoWindowUIController, ITick
{
    private IRoomDynamicData roomDynamic = null!;

    // The window has shown running work.
    private bool isUpgraded;

    private bool IsWorking => roomDynamic.State.State == StateOperation.InProgress;

    private string Clock => iconService.GetTextIcon(Constants.Icons.ClockIcon, "color=#00000");

    public override void SetData(ParamsWindow data) => roomDynamic = data.GetParam<IRoomDynamicData>("Room");

    /// <summary>
    /// Mirrors OnOpened: whatever is subscribed or registered there has to be removed here, or the
    /// house, the localisation and the tick manager would go on calling a controller whose view is
    /// gone.
    /// </summary>
    public override void OnDestoyView(IRoomInfoWindowUIView view)
    {
        view.OnLevelUpClick -= OnLevelUpClick;
        view.OnSpeedUpRecoverClick -= hospitalController.InstantCure;
        houseController.StateCallback -= OnRoomStateCallback;
        LOC.OnLocalisationChanged -= Refresh;
        tickManager.Remove(this);
    }

    /// <summary>
    /// Leaves the attribute lines alone, because SetRoom destroys and rebuilds them, which is too
    /// much for every tick.
    /// </summary>
    public void Tick(float time) => SetButton();

    protected override void OnOpened()
    {
        View.OnLevelUpClick += OnLevelUpClick;
        View.OnSpeedUpRecoverClick += hospitalController.InstantCure;
        houseController.StateCallback += OnRoomStateCallback;

        // The settings can be opened over the window, and the language changed there.
        LOC.OnLocalisationChanged += Refresh;
        tickManager.Add(this);
        Refresh();

        // Quests, heroes and the tutorial open a room's window without a tap on the room. Over the outpost the room then
        // becomes the selected one, so that the bar beneath names the room whose window is open. Over another screen, such as
        // the team's, the outpost is out of sight: its room is neither heard nor selected behind the player's back.
        if (ContainerManager.maxContainer is { } container && container.TryResolve<WindowManager>() is { IsAnyOpenScreen: false })
        {
            container.TryResolve<IRoomViewController>()?.SelectRoom(roomDynamic.Id);
        }
    }

    /// <summary>
    /// The result is not looked at, since Refresh reads everything from the room itself.
    /// </summary>
    private void OnRoomStateCallback(IRoomStateCallback result) => Refresh();

    private void Refresh()
    {
        View.SetRoom(roomDynamic);
        SetButton();
    }

    private void SetButton()
    {
        if (IsWorking)
        {
            houseController.GetCurrentStatus(roomDynamic.Id, status => ShowWork(status.OperationTime));
            isUpgraded = true;
            return;
        }

        ShowNextLevel();
        View.SetCurrentUpgradeInfo(false, "");
        // A window opened on an idle room has the flag false and stays open. One that has shown
        // work closes on the first call after the work ends, whether a tick, a house callback or a
        // tap led here.
        if (isUpgraded)
        {
            View.Close();
        }
    }

    private void ShowWork(TimeSpan left)
    {
        // No price leaves the cost blank, a count of zero or less reads as free, and the last arm
        // takes what the first two let through.
        var cost = speedupStaticDataManager.FindPrice(left) switch
        {
            null => "",
            { item_count: <= 0 } => LOC._("##room_free"),
            var price => iconService.Price(price.item_id, price.item_count),
        };
        View.SetCost(cost, LOC._("##room_speedup"), isLock: false, "");

        // The time can run out while the room still counts as in progress, so zero or less gets a
        // word instead of a clock. The level named is the one being worked towards: a room at
        // level 2 shows 3.
        var time = left > TimeSpan.Zero ? left.ToGoodText() : LOC._("##room_finished");
        View.SetCurrentUpgradeInfo(true, string.Format(LOC._("##room_upgrading"), roomDynamic.Level + 1, Clock, time));
    }

    private void ShowNextLevel()
    {
        // No record for the next level means that the room is at its highest, so the button is
        // locked and has no cost.
        if (roomDynamic.RoomStaticData.FindLevel(roomDynamic.Level + 1) is not { } next)
        {
            View.SetCost("", LOC._("##room_max_button"), isLock: true, LOC._("##room_max_lock"));
            return;
        }

        var seconds = next.upgrade_duration_sec;
        var duration = seconds > 0 ? $"\n<color=black>{Clock} {seconds.ToGoodTimeText()}</color>" : "";
        View.SetCost(
            iconService.Price(next.upgrade_item_id, next.upgrade_cost),
            LOC._(roomDynamic.Level <= 0 ? "##room_build" : "##room_upgrade") + duration,
            isLock: !houseController.CheckToUpgrade(roomDynamic.Id),
            string.Format(LOC._("##room_requires_base"), next.base_level_require));
    }

    /// <summary>
    /// One button with three meanings, tested in this order: finish the running work if
    /// CheckToUpgrade agrees, upgrade an unlocked room, or buy a locked one. The last two hand
    /// their answer to OfferWayOut.
    /// </summary>
    private void OnLevelUpClick()
    {
        if (IsWorking && houseController.CheckToUpgrade(roomDynamic.Id))
        {
            houseController.SpeedupCurrentStatus(roomDynamic.Id);
        }
        else if (roomDynamic.Unlocked)
        {
            houseController.UpgradeRoom(roomDynamic.Id, OfferWayOut);
        }
        else
        {
            houseController.BuyRoom(roomDynamic.Id, OfferWayOut);
        }

        SetButton();
    }

    /// <summary>
    /// Acts on two refusals only; with other codes the window stays as it is. The current window
    /// closes before the command centre's opens, as both are room windows.
    /// </summary>
    private void OfferWayOut(IRoomStateCallback result)
    {
        switch (result.CodeError)
        {
            case ErrorCodes.BaseLevelNotMatch:
                View.Close();
                UIService.OpenRoomInfoWindow((int)RoomId.CommandCenter);
                break;
            case ErrorCodes.NotEnoughBuilders:
                UIService.OpenNoEnoughtBuildersWindow(roomDynamic.Id);
                break;
        }
    }
}
