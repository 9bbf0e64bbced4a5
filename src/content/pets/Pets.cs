namespace Tumbleway.Content;

/// <summary>The pets' templates, by character id.</summary>
public static partial class Pets
{
    /// <summary>The camera follows closely; at this size a pet fills a quarter of the picture's height.</summary>
    private const float RunningScale = 0.84f;

    private static readonly Lazy<(Template Runner, Template Idle)[]> Templates = new(() => [.. Looks!.Select(Make)]);

    /// <summary>The model for a run, with every clip that the runner plays.</summary>
    public static Template Runner(int id) => Templates.Value[id].Runner;

    /// <summary>The model for menus, which idles by itself.</summary>
    public static Template Idle(int id) => Templates.Value[id].Idle;

    public static void Register()
    {
        foreach ((Template runner, Template idle) in Templates.Value)
        {
            Resources.Register(SKVBikeCharacterPrefabPaths.Running + runner, runner);
            Resources.Register(SKVBikeCharacterPrefabPaths.Idle + runner, idle);
        }
    }

    private static (Template Runner, Template Idle) Make(PetLook look)
    {
        var rig = new PetRig(look);
        return (
            new Template(look.Name, () => RunnerOf(rig)),
            new Template($"{look.Name} idle", () =>
                rig.Assemble(new ClipPlayer(PetClips.Idling) { Opening = "idle_anim" })));
    }

    private static SceneObject RunnerOf(PetRig rig)
    {
        // The controller holds the helmet 0.25 up and 0.1 back from here, which is the crown of the head.
        var seat = new SceneObject("Helmet seat")
        {
            LocalPosition = new(0, -0.1f, 0.1f),
            Components = [new MagnetController()],
        };
        SceneObject pet = rig.Assemble(new ClipPlayer(PetClips.Running) { Opening = "run" }, seat);
        SceneObject figure = pet.Find("Size")!;
        figure.LocalScale *= RunningScale;
        pet.Attach(new PetStaging { Figure = figure });
        pet.Attach(new AnimationSpeed());
        pet.Find("Trunk")!.Attach(new RocketPack());
        return pet;
    }
}
