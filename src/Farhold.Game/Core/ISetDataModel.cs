namespace Farhold.Game.Core;

/// <summary>A manager that is handed its data model instead of loading it.</summary>
public interface ISetDataModel<in T>
{
    void SetDataModel(T data);
}
