namespace Tumbleway.Content;

/// <summary>A model with its own shadows: whatever is painted see-through is drawn apart, blended and unlit.</summary>
public sealed class SceneryModel
{
    private static readonly Material Blended = new() { Blending = Blending.Alpha, Lit = false };

    private readonly Mesh solid;
    private readonly Mesh shadows;

    // Only the editor wants these faces, so the game must not build them ahead.
    private readonly Lazy<Mesh> unseen;

    /// <param name="model">Builds the model, when it is first drawn.</param>
    /// <param name="canBeSeen">Given a triangle's centre and facing, whether it is worth keeping.</param>
    /// <param name="coarseBelow">
    /// The share of the picture's height below which the solid part is drawn with fewer sides on its round shapes, or
    /// 0 for never.
    /// </param>
    public SceneryModel(Action<MeshKit> model, Func<Vector3, Vector3, bool>? canBeSeen = null, float coarseBelow = 0)
    {
        var halves = new Halves(model, canBeSeen);
        solid = new Mesh(() => halves.Take(opaque: true))
        {
            Coarse = coarseBelow > 0 ? new Mesh(() => Sift(MeshKit.BakeCoarse(model), opaque: true, canBeSeen)) : null,
            CoarseBelow = coarseBelow,
        };
        shadows = new Mesh(() => halves.Take(opaque: false));
        unseen = new(() => new Mesh(() => Sift(
            MeshKit.Bake(model), opaque: true, (place, facing) => canBeSeen?.Invoke(place, facing) == false)));
    }

    public SceneObject Build() => new("Model")
    {
        Components = [new MeshView(solid)],
        Children = [new SceneObject("Shadows") { Components = [new MeshView(shadows, Blended)] }],
    };

    /// <summary>
    /// The track editor's camera goes all round, so there the model gets back the faces that the game does without.
    /// They come a frame late, which keeps them out of the editor's count of the game's triangles.
    /// </summary>
    public SceneObject BuildForAnyView()
    {
        SceneObject model = Build();
        TWMain.Defer(_ =>
        {
            if (!model.IsGone)
            {
                model.Attach(new MeshView(unseen.Value));
            }
        });
        return model;
    }

    private static MeshData Sift(MeshData whole, bool opaque, Func<Vector3, Vector3, bool>? canBeSeen)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<int, int> renumbered = [];
        for (int i = 0; i < whole.Indices.Length; i += 3)
        {
            Vertex first = whole.Vertices[whole.Indices[i]];
            Vector3 a = first.Position;
            Vector3 b = whole.Vertices[whole.Indices[i + 1]].Position;
            Vector3 c = whole.Vertices[whole.Indices[i + 2]].Position;
            if (first.Colour.A > 0.99f != opaque
                || canBeSeen?.Invoke((a + b + c) / 3, Vector3.Cross(b - a, c - a)) == false)
            {
                continue;
            }

            foreach (int corner in whole.Indices.AsSpan(i, 3))
            {
                if (renumbered.TryAdd(corner, vertices.Count))
                {
                    vertices.Add(whole.Vertices[corner]);
                }

                indices.Add(renumbered[corner]);
            }
        }

        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>
    /// One bake of the whole model serves both halves, and lets go of each once it is taken. A half that is built
    /// again, after the graphics card took its data, bakes and sifts alone.
    /// </summary>
    private sealed class Halves(Action<MeshKit> model, Func<Vector3, Vector3, bool>? canBeSeen)
    {
        private readonly Lock gate = new();
        private MeshData? solid, shadows;
        private bool baked;

        public MeshData Take(bool opaque)
        {
            lock (gate)
            {
                if (!baked)
                {
                    MeshData whole = MeshKit.Bake(model);
                    (solid, shadows) = (Sift(whole, opaque: true, canBeSeen), Sift(whole, opaque: false, canBeSeen));
                    baked = true;
                }

                ref MeshData? mine = ref opaque ? ref solid : ref shadows;
                MeshData? half = mine;
                mine = null;
                if (half is not null)
                {
                    return half;
                }
            }

            return Sift(MeshKit.Bake(model), opaque, canBeSeen);
        }
    }
}
