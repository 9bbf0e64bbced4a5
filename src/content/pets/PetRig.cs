/*
 * Models a pet's meshes once, when the rig is constructed from a PetLook, and builds scene objects
 * around them on demand. Each Assemble call makes new nodes and views but reuses the meshes, so
 * the runner and menu templates that Pets makes from one rig share them. Nodes nest as root, Size,
 * Trunk, Head and Skull, and a turn at one carries everything below it. Pets finds Size and Trunk
 * by name, so renaming either breaks the runner.
 */
namespace Tumbleway.Content;

/// <summary>One pet's meshes, and the jointed figure that they make.</summary>
internal sealed class PetRig(PetLook look)
{
    private const int CapeFrames = 20;
    private const float OutlineWidth = 0.01f;

    // A pet is often lit from behind or stands in shade; a little glow keeps it bright.
    private static readonly Material Outlined = new() { Outline = OutlineWidth, Glow = 0.45f, Gloss = 0.3f };
    private static readonly Material Drawn = new() { Glow = 0.45f };
    private static readonly Material Bright = new() { Glow = 0.8f };

    /// <summary>
    /// Four stars spaced round the y axis at radius 0.3. They are static because nothing in them
    /// depends on a look.
    /// </summary>
    private static readonly Mesh Stars = MeshKit.Build(kit =>
        kit.Extrude(Paints.Lemon, Outlines.Softened(Outlines.Star(0.075f, 0.036f), 1, 0.15f), 0.03f, 0.01f)
            .At(0, 0, 0.3f).Around(4));

    private readonly Mesh trunk = Model(look, PetBody.Trunk);
    private readonly Mesh foreleg = Model(look, PetBody.Foreleg);
    private readonly Mesh hindLeg = Model(look, PetBody.HindLeg);
    private readonly Mesh tail = Model(look, look.Tail);
    private readonly Mesh skull = Model(look, PetHead.Skull);
    private readonly Mesh face = Model(look, PetHead.Face);
    private readonly Mesh ribbons = Model(look, PetHead.Ribbons);
    private readonly Mesh rightEar = Model(look, look.Ear);
    /// <summary>
    /// The look models only the right ear, so the left is its mirror image. The Group gathers
    /// whatever the delegate adds, so one negative x scale flips all of it.
    /// </summary>
    private readonly Mesh leftEar =
        MeshKit.BuildWithCoarse(kit => kit.Group(_ => look.Ear(kit, look)).Scaled(-1, 1, 1));
    private readonly Mesh openEyes = Model(look, PetHead.OpenEyes);
    private readonly Mesh happyEyes = Model(look, PetHead.HappyEyes);
    private readonly Mesh dizzyEyes = Model(look, PetHead.DizzyEyes);

    /// <summary>
    /// Frame i is modelled at i / 20, so the frames run from 0 to 0.95 and 1 is never built.
    /// </summary>
    private readonly Mesh[] capes =
    [
        .. Enumerable.Range(0, CapeFrames)
            .Select(frame => MeshKit.BuildWithCoarse(kit => PetBody.Cape(kit, look, (float)frame / CapeFrames))),
    ];

    /// <summary>A new figure standing on its origin and facing +z, with <paramref name="hat"/> on its head.</summary>
    public SceneObject Assemble(ClipPlayer clips, params SceneObject[] hat)
    {
        var eyes = new MeshView(openEyes, Bright);
        var cloth = new MeshView(capes[0], Outlined);
        var cape = new SceneObject("Cape")
        {
            LocalPosition = new(0, 0.2f, 0.04f),
            Children = [new("Billow") { Components = [cloth, new CapeSway()] }],
        };
        SceneObject stars = Part("Stars", Stars, new(0, 0.3f, 0));
        stars.Active = false;
        // The skull sits 0.17 above and 0.05 in front of its parent, Head, so turning Head swings
        // the skull about the neck instead of spinning it in place.
        SceneObject head = Part("Skull", skull, new(0, 0.17f, 0.05f), [
            new("Face") { Components = [new MeshView(face, Drawn), eyes] },
            Ear("Left ear", leftEar, -1),
            Ear("Right ear", rightEar, 1),
            Part("Ribbons", ribbons, PetHead.Knot(look)),
            stars,
            .. hat]);

        // The legs hang 0.04 below the trunk's origin, which cancels the 0.04 added here and
        // leaves their joints exactly LegLength up, so change both together. Girth moves legs only
        // sideways: at 1.25 a foreleg goes from 0.09 to 0.1125 out.
        SceneObject body = Part("Trunk", trunk, new(0, PetBody.LegLength + 0.04f, 0), [
            new("Head") { LocalPosition = new(0, 0.16f, 0.13f), Children = [head] },
            cape,
            Part("Tail", tail, new(0, 0.01f, -0.21f)),
            Part("Left foreleg", foreleg, new(-0.09f * look.Girth, -0.04f, 0.13f)),
            Part("Right foreleg", foreleg, new(0.09f * look.Girth, -0.04f, 0.13f)),
            Part("Left hind leg", hindLeg, new(-0.105f * look.Girth, -0.04f, -0.15f)),
            Part("Right hind leg", hindLeg, new(0.105f * look.Girth, -0.04f, -0.15f))]);

        var life = new PetLife
        {
            Clips = clips,
            Eyes = eyes,
            Looks = (openEyes, happyEyes, dizzyEyes),
            Stars = stars,
            Cape = cloth,
            CapeFrames = capes,
        };

        // Menus set the root's scale, so the pet's own size goes on a level below it.
        return new(look.Name)
        {
            Components = [clips, life],
            Children = [new("Size") { LocalScale = new(look.Size), Children = [body] }],
        };
    }

    // Five stand side by side among the menus, most of them small.
    private static Mesh Model(PetLook look, Action<MeshKit, PetLook> model) =>
        MeshKit.BuildWithCoarse(kit => model(kit, look));

    private static SceneObject Part(string name, Mesh mesh, Vector3 joint, SceneObject[]? children = null) =>
        new(name) { LocalPosition = joint, Components = [new MeshView(mesh, Outlined)], Children = children ?? [] };

    /// <summary>
    /// A side of -1 negates both the seat's x and the roll, so a Lean of 40 becomes -40 on the
    /// right and 40 on the left.
    /// </summary>
    private SceneObject Ear(string name, Mesh mesh, float side)
    {
        SceneObject ear = Part(name, mesh, PetHead.EarSeat(look) * new Vector3(side, 1, 1));
        ear.LocalAngles = new(0, 0, -side * look.EarAngles.Lean);
        return ear;
    }
}
