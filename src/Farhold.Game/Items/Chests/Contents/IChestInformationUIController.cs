using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>Hands a drop table to the chest information window.</summary>
public interface IChestInformationUIController : IControllerUI<IChestInformationUIView>;
