using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Ui.Windows;

public sealed class ScreenIdTests
{
    [Fact]
    public void EveryIdentityHasATemplateWithAView()
    {
        using var game = GameServices.Start();

        Assert.Equal(31, ScreenId.All.Count());
        Assert.All(ScreenId.All, id =>
        {
            var tag = id.Config.ScreenType is ScreenTypeEnum.Tutorial ? "Tutorial/[Tutorial]" : $"[{id.Config.ScreenType}]";
            Assert.NotNull(App.Templates.Load($"UI/{tag} {id}")?.Build().Get<AbstractWindow>());
        });
    }
}
