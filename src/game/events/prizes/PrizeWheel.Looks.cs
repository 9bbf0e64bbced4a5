/*
 * Builds the wheel from templates and runs its lights. OnCreate spawns a segment with a hidden
 * overlay, a picture and a dividing line for each prize, then has ResetPrizesValues fill in the
 * numbers. Idle, called on each enable and after each finished spin, starts two endless routines:
 * one lights the overlays in turn, the other swaps the bulbs' colours. SpinButtonClick stops both
 * before it runs LightSpinSequence, which writes to the same bulbs.
 */
namespace Tumbleway.Game;

// Laying the wheel out, and its lights.
public sealed partial class PrizeWheel
{
    public required Template prizeCirclePiece, prizeObjectTemplate, prizeLine;

    /// <summary>The colour of a segment, for its share of the way round.</summary>
    public required Func<float, Colour> gradient;

    public required SceneObject lightsParent, leftLight, rightLight;
    public required Texture whiteLight, yellowLight;

    private const float BulbSwapSeconds = 1, ChaseSeconds = 0.1f;

    private static readonly Colour OverlayShade = new(0.8f, 0.8f, 0.8f, 0.8f);

    /// <summary>
    /// Holds the overlays, not the segments themselves: showing one lights its segment.
    /// </summary>
    private readonly List<Image> allCirclePieces = [];
    private List<Image> allLights = [];
    private Routine? lightSequence;

    protected override void OnCreate()
    {
        allLights = lightsParent.FindAll<Image>();
        for (int i = 0; i < howMany; i++)
        {
            // Segments and lines stand half a step on from the pictures, so each picture sits
            // midway between two lines: with 8 prizes, picture 1 is at 45 degrees, between lines
            // at 22.5 and 67.5.
            var piece = (Image)Place(prizeCirclePiece, startRotation + rotationIteration * i);
            var overlay = (Image)piece.Children[0];
            piece.Colour = gradient((float)i / howMany);
            (overlay.Colour, overlay.Active) = (piece.Colour * OverlayShade, false);
            piece.Fill = overlay.Fill = 1f / howMany;
            allCirclePieces.Add(overlay);
        }

        for (int i = 0; i < howMany; i++)
        {
            PrizeObject view = Place(prizeObjectTemplate, rotationIteration * i).Get<PrizeObject>()!;
            (view.img.Texture, prizeData[i].prizeObject) = (prizeData[i].sprite, view);
            Place(prizeLine, startRotation + rotationIteration * i);
        }

        // Must follow the loop above, as the numbers are written through the prizeObject links
        // made there.
        ResetPrizesValues();
        Log.Info("finished setting up prizes");
    }

    protected override void OnEnable() => Idle();

    private SceneObject Place(Template template, float angle)
    {
        SceneObject copy = template.Spawn(rectTransform);
        copy.LocalAngles = new(0, 0, angle);
        return copy;
    }

    private void Idle()
    {
        rectTransform.Angle = 0;
        spinButton.Interactable = leftLight.Active = rightLight.Active = true;
        Run(SwitchLights());
        Run(SwitchOutsideLights());
    }

    private IEnumerator<Wait> SwitchLights()
    {
        allCirclePieces.SetActive(false);
        for (int lit = 0; ; lit = (lit + 1) % howMany)
        {
            allCirclePieces[lit].Active = true;
            yield return Wait.Seconds(ChaseSeconds);
            allCirclePieces[lit].Active = false;
        }
    }

    private IEnumerator<Wait> SwitchOutsideLights()
    {
        for (int pass = 1; ; pass++)
        {
            for (int i = 0; i < allLights.Count; i++)
            {
                // Neighbours differ and each pass flips them: bulb 0 is yellow on pass 1 and white
                // on pass 2.
                allLights[i].Texture = (i + pass) % 2 == 0 ? whiteLight : yellowLight;
            }

            yield return Wait.Seconds(BulbSwapSeconds);
        }
    }

    private IEnumerator<Wait> LightSpinSequence()
    {
        allLights.ForEach(bulb => bulb.Texture = whiteLight);
        // Adding Count - 1 steps back by one without going below zero: with 12 bulbs, 0 is
        // followed by 11.
        for (int lit = allLights.Count - 1; ; lit = (lit + allLights.Count - 1) % allLights.Count)
        {
            allLights[lit].Texture = yellowLight;
            yield return Wait.Seconds(ChaseSeconds);
            allLights[lit].Texture = whiteLight;
        }
    }
}
