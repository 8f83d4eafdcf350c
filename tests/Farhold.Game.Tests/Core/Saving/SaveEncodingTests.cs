/*
 * Checks the encoding of saved items without a running game or a save file. Small JSON texts are
 * turned into MessagePack and decoded, which shows how records, unknown types and wrong shapes are
 * treated. A walk over the save types by reflection finds fields that could not be loaded, and the
 * export's JSON converters are compared with an exact text.
 */
using System.Text.Json;
using Farhold.Game.Core.Saving;
using Farhold.Game.Core.Saving.Export;
using MessagePack;
using static Farhold.Game.Core.Progress.PlayerProgressDataModel;

namespace Farhold.Game.Tests.Core.Saving;

public sealed class SaveEncodingTests
{
    [Fact]
    public void EveryFieldOfEverySaveTypeCanBeReadBack() => Assert.Empty(SaveTypes.All.SelectMany(Unreadable));

    [Fact]
    public void ARecordOfAnotherVersionKeepsTheFieldsThatBothKnow()
    {
        // An item is a pair of type name and fields. "Dropped" is unknown to the record and is
        // skipped; LastStartedTutorialId is missing from the data, so its -1 comes from the record
        // itself.
        var items = Decode("""{ "key": ["TutorialsProgressData", { "Dropped": [1, 2], "Tutorials": [{ "id": 4 }] }] }""");

        var record = Assert.IsType<SaveItem<TutorialsProgressData>>(items["key"]).item;
        Assert.Equal((-1, 4), (record.LastStartedTutorialId, Assert.Single(record.Tutorials).id));
    }

    /// <summary>
    /// In turn: a type name outside the save types, a known type with a value that does not fit it,
    /// and a root that is an array.
    /// </summary>
    [Theory]
    [InlineData("""{ "key": ["System.Diagnostics.Process", {}] }""")]
    [InlineData("""{ "key": ["Int32", "text"] }""")]
    [InlineData("[]")]
    public void AnythingButAMapOfKnownTypesIsRefused(string json) => Assert.Throws<InvalidDataException>(() => Decode(json));

    [Fact]
    public void TheExportNamesTheComponentsOfColoursAndVectors()
    {
        var options = new JsonSerializerOptions
        {
            Converters = { new ColorConverter(), new Color32Converter(), new Vector2Converter(), new Vector3Converter() },
        };
        // FromArgb takes alpha first, so the 4 has to come out as A, behind 1, 2 and 3.
        object[] values =
            [new Color(1, 0.5f, 0), System.Drawing.Color.FromArgb(4, 1, 2, 3), new Vector2(1, 2), new Vector3(1, 2, 3)];

        Assert.Equal(
            """[{"R":1,"G":0.5,"B":0,"A":1},{"R":1,"G":2,"B":3,"A":4},{"X":1,"Y":2},{"X":1,"Y":2,"Z":3}]""",
            JsonSerializer.Serialize(values, options));
    }

    private static Dictionary<string, ISaveItem> Decode(string json) =>
        SaveEncoding.Decode(MessagePackSerializer.ConvertFromJson(json));

    /// <summary>
    /// Yields the types that block loading, going down through type arguments and fields. Being a
    /// known save type settles only simple values; a class is still opened, since one of its fields
    /// may be unreadable. A List&lt;Version&gt;, for example, leads to Version, which no arm
    /// accepts, so Version is returned. Visited types are not remembered, so the walk relies on no
    /// save type containing itself.
    /// </summary>
    private static IEnumerable<Type> Unreadable(Type type) => type switch
    {
        _ when type.IsEnum || (SaveTypes.Contains(type) && Type.GetTypeCode(type) != TypeCode.Object) => [],
        { IsGenericType: true, Name: "List`1" or "Dictionary`2" } => type.GenericTypeArguments.SelectMany(Unreadable),
        { IsAbstract: false, IsArray: false } when type.Assembly == typeof(SaveSystem).Assembly =>
            SaveTypes.FieldsOf(type).Values.SelectMany(field => Unreadable(field.FieldType)),
        _ => [type],
    };
}
