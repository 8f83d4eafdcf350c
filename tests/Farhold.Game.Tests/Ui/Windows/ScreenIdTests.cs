/*
 * Guards the table of screen identities: reflection compares it with the static fields of
 * ScreenId, and every entry must lead to a template that carries an AbstractWindow.
 */
using System.Reflection;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tests.Ui.Windows;

public sealed class ScreenIdTests
{
    [Fact]
    public void TheTableHoldsEveryIdentityOnceUnderATemplateAndANumberOfItsOwn()
    {
        var declared = typeof(ScreenId).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(ScreenId))
            .Select(field => (ScreenId)field.GetValue(null)!)
            .ToList();
        var all = ScreenId.All.ToList();
        var screens = all.Where(id => id.Config.ScreenType is ScreenTypeEnum.Screen).ToList();

        // The order counts as well: All has to list the identities as reflection yields the
        // fields.
        Assert.Equal(declared, all);
        Assert.Equal(all.Count, all.Select(id => id.ToString()).Distinct().Count());
        // Screens are numbered from 1 in the order of the table, without gaps; everything else has
        // 0.
        Assert.Equal(Enumerable.Range(1, screens.Count), screens.Select(id => id.Id));
        Assert.All(all.Except(screens), id => Assert.Equal(0, id.Id));
        Assert.Same(ScreenId.MainScreen, Assert.Single(all, id => id.Config.IsMainScreen));
    }

    [Fact]
    public void EveryIdentityHasATemplateWithAView()
    {
        using var game = GameServices.Start();

        Assert.All(ScreenId.All, id =>
        {
            // Tutorials lie one folder deeper: "UI/Tutorial/[Tutorial] CENTER" against
            // "UI/[Screen] ShopScreenUI".
            var tag = id.Config.ScreenType is ScreenTypeEnum.Tutorial ? "Tutorial/[Tutorial]" : $"[{id.Config.ScreenType}]";
            Assert.NotNull(App.Templates.Load($"UI/{tag} {id}")?.Build().Get<AbstractWindow>());
        });
    }
}
