/*
 * Builds small scenes from a catalogue of named factories and checks the order in which they are
 * loaded, woken, started and ended. SceneManager.Load and Unload queue operations, and the next
 * Step carries them out. Probes write their life cycle to the shared trace, so one string shows
 * both what happened and in what order.
 */
namespace Brimvault.Platform.Tests;

public sealed class SceneTests : EngineTest
{
    public SceneTests()
    {
        // Entries are factories rather than objects, so loading a name twice gives two separate
        // copies.
        Catalogue["A"] = () => new SceneObject("A").With(new Probe("a", Trace));
        Catalogue["B"] = () =>
            new SceneObject("B").With(new Probe("b", Trace)).Add(new SceneObject().With(new Probe("c", Trace)));
    }

    private static string Loaded => string.Join(" ", SceneManager.Scenes);

    [Fact]
    public void Loading_alone_ends_the_old_scene_before_the_new_one_wakes_is_reported_and_starts()
    {
        SceneManager.Load("A");
        Step();
        // The handlers are added and the trace emptied once A is running, so the expected text
        // covers the change to B alone.
        SceneManager.SceneUnloaded += scene => Trace.Add($"{scene} unloaded");
        SceneManager.SceneLoaded += (scene, _) => Trace.Add($"{scene} loaded: {SceneManager.IsLoaded("B")}");
        Trace.Clear();

        SceneManager.Load("B");
        ShouldHaveTraced("");
        Step();

        ShouldHaveTraced(
            "a disable, a destroy, A unloaded, b awake, c awake, b enable, c enable, B loaded: True, b start, c start");
    }

    [Fact]
    public void Operations_run_in_order_until_none_is_left_and_an_unknown_name_changes_nothing()
    {
        // B is requested while Chain starts, when the load of A is already queued; it therefore
        // lands behind A, yet within the same step. Nowhere asks to be loaded alone, and would
        // have ended Chain had the unknown name been acted upon.
        Catalogue["Chain"] = () => new SceneObject().With(new Probe { Starting = () => SceneManager.Load("B", LoadMode.OnTop) });
        SceneManager.Load("Chain");
        SceneManager.Load("Nowhere");
        SceneManager.Load("A", LoadMode.OnTop);

        Step();

        Assert.Equal("Chain A B", Loaded);
    }

    [Theory]
    [InlineData("", "an object with Box, over the text \"Voltar\" has no RowLayout")]
    [InlineData("Plate", "'Plate' has no RowLayout")]
    public void A_piece_put_together_wrongly_names_itself_and_its_scene_when_the_scene_is_built(string name, string said)
    {
        Catalogue["Broken"] = () =>
        {
            var plate = new SceneObject(name).With(new Box(SKColors.Red)).Add(new SceneObject().With(new Label("Voltar")));
            // The factory fails here, as the plate was given no RowLayout. With an empty name, the
            // message identifies the plate by its component and the text of its child instead.
            return new SceneObject().Add(plate.Get<RowLayout>().Object);
        };

        SceneManager.Load("Broken");
        Step();

        var failure = Assert.Single(Failures);
        Assert.Equal($"The scene 'Broken' cannot be built: {said}.", failure.Message);
        Assert.Equal("", Loaded);
        Failures.Clear();
    }

    [Fact]
    public void Two_unloads_of_a_name_remove_two_copies_and_the_list_keeps_its_indices_until_then()
    {
        SceneManager.Load("A");
        SceneManager.Load("A", LoadMode.OnTop);
        Step();

        SceneManager.Unload("A");
        Assert.True(SceneManager.IsLoaded("A"));
        SceneManager.Unload("A");
        // IsLoaded already discounts the copies about to go, while the list still shows both.
        // After the first unload one copy was left unclaimed, hence the True above.
        Assert.Equal((false, "A A"), (SceneManager.IsLoaded("A"), Loaded));

        Step(2);
        Assert.Equal("", Loaded);
    }

    [Fact]
    public void A_persistent_object_outlives_its_scene_and_is_not_a_scene()
    {
        Show(new SceneObject().With(new Probe("kept", Trace)).As(out var kept));
        Trace.Clear();

        kept.Persist();
        SceneManager.Load("A");
        Step();

        // No line from the kept probe appears: loading A alone neither disabled nor destroyed it.
        ShouldHaveTraced("a awake, a enable, a start");
        Assert.Equal((true, "A"), (kept.IsLive, Loaded));
    }

    [Fact]
    public void Roots_are_stacked_by_layer_and_then_in_load_order()
    {
        Catalogue["Error"] = () => new SceneObject("Error").OnLayer(Layer.Error);
        Catalogue["Curtain"] = () => new SceneObject("Curtain").OnLayer(Layer.Curtain);
        foreach (var name in new[] { "Error", "B", "Curtain", "A" })
            SceneManager.Load(name, LoadMode.OnTop);

        Step();

        // B and A have no layer of their own and keep their load order; Curtain comes after them
        // and Error last, although Error was loaded first.
        Assert.Equal("B A Curtain Error", string.Join(" ", Engine.Roots.All));
    }

    [Fact]
    public void An_object_wakes_as_it_is_instantiated_or_first_activated_and_starts_only_once()
    {
        var root = Show(Catalogue["A"]().Hidden().As(out var hidden));
        ShouldHaveTraced("");

        hidden.Active = true;
        ShouldHaveTraced("a awake, a enable");
        Step();
        root.Active = false;
        root.Active = true;
        Step();
        ShouldHaveTraced("a start, a disable, a enable");

        // Instantiating wakes and enables the object at once, but it is destroyed before the next
        // step, so no start is traced.
        root.Instantiate(Catalogue["A"]).Destroy();
        Step();
        ShouldHaveTraced("a awake, a enable, a disable, a destroy");
    }
}
