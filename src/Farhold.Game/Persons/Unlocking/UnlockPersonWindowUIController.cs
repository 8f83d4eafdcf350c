/*
 * Carries the hero from the window's parameters to its view: SetData keeps the value under the key
 * "Person" and OnOpened hands it on, so SetData has to come first, or the view gets null.
 */
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Unlocking;

/// <summary>The decisions of the window that greets a new hero.</summary>
public interface IUnlockPersonWindowUIController : IControllerUI<IUnlockPersonWindowUIView>;

/// <inheritdoc cref="IUnlockPersonWindowUIController"/>
public sealed class UnlockPersonWindowUIController : ControllerUI<IUnlockPersonWindowUIView>, IUnlockPersonWindowUIController
{
    private PersonComplexStaticData? complexStaticData;

    public override void SetData(ParamsWindow data) => complexStaticData = data.GetParam<PersonComplexStaticData?>("Person");

    protected override void OnOpened() => View.SetPerson(complexStaticData);
}
