using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>What a chest can give and at what chances, with its price if the shop sells it.</summary>
public interface IChestInformationUIView : IViewUI;
