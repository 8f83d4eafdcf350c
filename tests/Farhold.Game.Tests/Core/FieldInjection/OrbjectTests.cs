/*
 * Checks how marked fields are filled, both by an Orbject in a scene and by StaticInstaller
 * without one, and also how StaticInstaller starts templates and AssemblyTool edits a definition.
 * The private managers, client and installer at the end are the sources and targets of the
 * injection. The two template methods are named by path in the content file of the prefab test.
 */
using Farhold.Game.Core.FieldInjection;
using Farhold.Game.Core.Managers;
using Mark = Farhold.Game.Core.FieldInjection.InjectAttribute;

namespace Farhold.Game.Tests.Core.FieldInjection;

public sealed class OrbjectTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private interface IService;

    public void Dispose() => host.Dispose();

    [Fact]
    public void MarkedFieldsTakeTheLastSourceThatHasAValue()
    {
        // Two managers of one type, one placed as a component and one bound by the installer, show
        // which source wins.
        FirstManager registered = new(), bound = new();
        var (second, settings, client) = (new SecondManager(), new Version(), new Client());
        var installer = new TestInstaller(bound);

        // The client's object is inactive, and its fields must be filled all the same.
        new SceneObject("Root").With(new Orbject { installer = installer, sceneInstManagers = [], scriptables = [settings] })
            .With(installer, registered, second)
            .Containing(new SceneObject("Hidden").With(client).Inactive())
            .Spawn();

        Assert.Same(second, client.Service);
        // The installer's binding wins over the component of the same type.
        Assert.Same(bound, client.First);
        Assert.Same(settings, client.Settings);
        // Both managers derive from this field's type, yet a field of the base class stays empty,
        // unlike one of the interface.
        Assert.Null(client.AnyManager);
        Assert.Same(second, bound.Neighbour);
        // Where the field got the second manager, this lookup gives the first one.
        Assert.Same(registered, Orbject.Instance!.GetManagerIntrface<IService>());

        registered.Init();
        // Spawning and Init together have run OnInit once.
        Assert.Equal(1, registered.Inits);
    }

    [Fact]
    public void HandlesAreSingleAndInjectedWithoutAScene()
    {
        var second = new SecondManager();
        StaticInstaller.AddHandles<FirstManager>();
        var handle = StaticInstaller.GetHandle<FirstManager>()!;
        // Must keep the first handle: had it made another, the one taken above would miss the
        // injection and its Neighbour would stay null.
        StaticInstaller.AddHandles<FirstManager>();
        var client = new Client();

        StaticInstaller.SimpleInject(new() { [typeof(SecondManager)] = second, [typeof(Client)] = client });

        Assert.Same(second, handle.Neighbour);
        Assert.Same(second, client.Service);
    }

    [Fact]
    public void ATemplateThatFailsDoesNotKeepTheNextFromStarting()
    {
        // Game names this assembly, which declares the templates. The list puts a throwing one and
        // a null before the sound one.
        using var run = new HeadlessHost(new()
        {
            Game = typeof(OrbjectTests).Assembly,
            ContentFiles = new Dictionary<string, string?>
            {
                ["PrefabAssetRunInstaller.json"] = """{ "Prefabs": ["Installed/Broken", null, "Installed/Sound"] }""",
            },
        });

        StaticInstaller.PrefabLoad();

        // The object was built as "Unnamed" and takes its name from the end of the template's
        // path.
        Assert.Equal("Sound", Assert.Single(App.Scenes.AllObjects()).Name);
        Assert.Single(run.LogEntries, entry => entry.Message.Contains("No Instantiate prefab"));
    }

    [Fact]
    public void EditingReferencesKeepsTheRestOfTheDefinition()
    {
        var path = Path.Join(host.DataFolder, "definition.json");
        File.WriteAllText(path, """{"name":"Game","references":["A"]}""");

        AssemblyTool.AddReference(path, "B");
        AssemblyTool.AddReference(path, "A");

        // A was there already and is not doubled. The references move to the front, and the name
        // is kept.
        Assert.Equal("""{"references":["A","B"],"name":"Game"}""", File.ReadAllText(path));
    }

    [Template("Installed/Broken")]
    private static SceneObject BuildBroken() => throw new InvalidOperationException();

    [Template("Installed/Sound")]
    private static SceneObject BuildSound() => new("Unnamed");

    private sealed class FirstManager : AbstractManager, IService
    {
        [Mark] public SecondManager? Neighbour = null;

        public int Inits { get; private set; }

        protected override void OnInit() => Inits++;
    }

    private sealed class SecondManager : AbstractManager, IService
    {
        protected override void OnInit()
        {
        }
    }

    private sealed class Client : Component
    {
        [Mark] public IService? Service = null;
        [Mark] public FirstManager? First = null;
        [Mark] public AbstractManager? AnyManager = null;
        [Mark] public Version? Settings = null;
    }

    private sealed class TestInstaller(object bound) : AbstractInstaller
    {
        public override void Install() => AddInstBind(bound);
    }
}
