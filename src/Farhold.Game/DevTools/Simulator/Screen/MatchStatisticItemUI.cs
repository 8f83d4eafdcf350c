/*
 * Shows one match's text and turns a click on its button into OnPlayMatchVisual with the row's
 * MatchId. The id is read at the moment of the click and is 0 until it is set.
 */
namespace Farhold.Game.DevTools.Simulator.Screen;

/// <summary>The statistics of one match, with the button that replays it.</summary>
public sealed class MatchStatisticItemUI : Component
{
    public event Action<int>? OnPlayMatchVisual;

    public required Label textStat { get; init; }

    public required Button PlayViaualBtn { get; init; }

    public int MatchId { get; set; }

    /// <summary>
    /// Trailing blank lines are cut, so they do not add height to the row.
    /// </summary>
    public void SetStatisticText(string str) => textStat.Text = str.TrimEnd();

    protected override void OnStarted() => PlayViaualBtn.Clicked += OnBtnPlayVisual;

    private void OnBtnPlayVisual() => OnPlayMatchVisual?.Invoke(MatchId);
}
