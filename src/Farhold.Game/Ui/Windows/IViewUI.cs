namespace Farhold.Game.Ui.Windows;

/// <summary>What every controller may ask of its view.</summary>
public interface IViewUI
{
    void UpdateUI();

    void SetParams(ParamsWindow? prms);

    void Close();
}
