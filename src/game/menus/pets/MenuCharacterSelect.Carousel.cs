/*
 * Stands five pet models in a row and turns the row by one place at a time. A button or a swipe
 * starts ChangeCharacter, which shuts canScrollCharacters, moves the lights, slides the models and
 * has MakeCharacter build the row anew round the next position. AllowNextTurn then opens the gate
 * again. idCurrent is a position in charIDSorted, while prevCharSelected is the id found there,
 * and the rest of the menu works with the id.
 */
using static Tumbleway.Game.Swipe;

namespace Tumbleway.Game;

// Five pets in a row, with the chosen one large in the middle. Slots count from the left.
public sealed partial class MenuCharacterSelect
{
    /// <summary>
    /// Holds back swipes only; the two buttons do not look at it.
    /// </summary>
    public static bool canSwipeScroll = true;

    public required SceneObject prev2CharHolder, prevCharHolder, currentCharHolder, nextCharHolder, next2CharHolder;
    public required SceneObject prev2CharShadow, prevCharShadow, currCharShadow, nextCharShadow, next2CharShadow;
    public required SceneObject lightCone, lightDisk, mainPanelUI;
    public required Button nextCharButton, previousCharButton;

    private const int Slots = 5, Centre = 2;
    private const int CanvasLayer = 5;
    private const float ModelYaw = -200;
    private const float LightSnapSeconds = 0.1f, SlideSeconds = 0.35f;

    /// <summary>Scale gained or lost over a whole slide, so that sizes settle half way.</summary>
    private const float ScaleRate = 100;

    private static readonly float[] Scales = [50, 100, 150, 100, 50];
    private static readonly int[] charID = [0, 1, 2, 3, 4], charIDSorted = [.. charID.Order()];

    private SceneObject[] models = [];
    /// <summary>
    /// Kept so that StopTurn can break off a turn that is under way.
    /// </summary>
    private Routine? turn;
    private int idCurrent;

    /// <summary>The id of the pet in the middle, which the details and the select button are about.</summary>
    public int prevCharSelected { get; private set; }

    public bool canScrollCharacters { get; private set; } = true;

    /// <summary>
    /// Null while no models stand, as for the other four slots.
    /// </summary>
    public SceneObject? previous2Char => models.ElementAtOrDefault(Centre - 2);

    public SceneObject? previousChar => models.ElementAtOrDefault(Centre - 1);

    public SceneObject? currentChar => models.ElementAtOrDefault(Centre);

    public SceneObject? nextChar => models.ElementAtOrDefault(Centre + 1);

    public SceneObject? next2Char => models.ElementAtOrDefault(Centre + 2);

    /// <summary>
    /// Index is the slot, in step with Scales, Shadows and models.
    /// </summary>
    private SceneObject[] Holders =>
        field ??= [prev2CharHolder, prevCharHolder, currentCharHolder, nextCharHolder, next2CharHolder];

    private SceneObject[] Shadows =>
        field ??= [prev2CharShadow, prevCharShadow, currCharShadow, nextCharShadow, next2CharShadow];

    /// <summary>
    /// The id has to be in charIDSorted, since IndexOf gives -1 for others and that is no valid
    /// position.
    /// </summary>
    public void GoToCharacter(int id) => MakeCharacter(idCurrent = Array.IndexOf(charIDSorted, id), 0);

    /// <summary>Builds the carousel round a position of the id list, unless it stands there already.</summary>
    public void MakeCharacter(int id, int costume)
    {
        // A position past the last slot falls back to the first.
        int position = id < Slots ? id : 0;
        // DestroyModels empties the row and so makes currentChar null, which is how a caller
        // forces a rebuild of the same pet.
        if (currentChar is not null && charIDSorted[position] == prevCharSelected)
        {
            return;
        }

        DestroyModels();
        // Set before UpdatePetDetails, which reads it to choose the pet it describes.
        prevCharSelected = charIDSorted[position];
        // Position 0 fills the slots from the left with positions 3, 4, 0, 1, 2, so the chosen one
        // lands in the middle.
        models = [.. Enumerable.Range(0, Slots).Select(slot => Stand(Wrapped(position + slot - Centre), slot))];
        UpdatePetDetails();
        rewardedAdsBuy.SetAdsNeeded(GetCharacterName(prevCharSelected), 0);
        GameAudioController.PlayCurrentPetSound(prevCharSelected);
        Run(AllowNextTurn());
    }

    public void SetLayerRecursively(SceneObject? obj, int layer) => obj?.SetLayerThroughout(layer);

    /// <summary>Hides an outline that is drawn as a second coat on the model's first part.</summary>
    public void RemoveOutlineMaterial(SceneObject model)
    {
        List<MeshView> views = model.FindAll<MeshView>();
        // A model without views passes unharmed, because the test that reads views[0] is then not
        // run at all.
        List<MeshView> coats = views.FindAll(view => view.Owner == views[0].Owner);
        // A lone view stays on even if its material is an outline, or the part would vanish.
        if (coats.Count > 1)
        {
            coats.FindAll(coat => coat.Material.Name.Contains("Outline")).ForEach(coat => coat.Enabled = false);
        }
    }

    public void NextCharButtonOnClick()
    {
        // The tutorial allows a single turn: UseTutorialTurn raises petTutScrolls to 1, and Show
        // sets it back to 0.
        if (canScrollCharacters && petTutScrolls == 0)
        {
            UseTutorialTurn();
            turn = Run(ChangeCharacter(true));
        }
    }

    public void PreviousCharButtonOnClick()
    {
        if (canScrollCharacters && !inPetTut)
        {
            turn = Run(ChangeCharacter(false));
        }
    }

    public void OnSwipeReceived(object sender, SwipeDirection direction)
    {
        if (!mainPanelUI.ActiveInScene || !canSwipeScroll || QZMsgBox.IsShowingDialog())
        {
            return;
        }

        // The row follows the finger: a swipe to the left brings in the pet on the right.
        if (direction == SwipeDirection.Left)
        {
            NextCharButtonOnClick();
        }
        else if (direction == SwipeDirection.Right)
        {
            PreviousCharButtonOnClick();
        }
    }

    /// <summary>
    /// Adding Slots first keeps the remainder from going negative: -1 becomes 4, and 5 becomes 0.
    /// Positions down to -5 are covered.
    /// </summary>
    private static int Wrapped(int position) => (position + Slots) % Slots;

    private SceneObject Stand(int position, int slot)
    {
        SceneObject model = PetSale.Pet(charIDSorted[position]).idlePrefab.Spawn(Holders[slot]);
        (model.LocalScale, model.LocalAngles) = (new(Scales[slot]), new(0, ModelYaw, 0));
        SetLayerRecursively(model, CanvasLayer);
        RemoveOutlineMaterial(model);
        // Only the pet in the middle keeps its clip running.
        if (slot != Centre)
        {
            model.Find<ClipPlayer>()?.Stop();
        }

        return model;
    }

    private IEnumerator<Wait> AllowNextTurn()
    {
        yield return Wait.EndOfFrame;
        canScrollCharacters = true;
    }

    private IEnumerator<Wait> ChangeCharacter(bool changeNext)
    {
        int step = changeNext ? 1 : -1;
        // Stays shut until the rebuilt row opens it, so that a click during the slide starts no
        // second turn.
        canScrollCharacters = petOwnedTick.Active = false;

        // The pet at the far end stays put, and is replaced when the carousel is built anew.
        int[] targets = [.. Enumerable.Range(0, Slots).Select(slot => Math.Clamp(slot - step, 0, Slots - 1))];
        var offsets = new Vector3[Slots];
        // For a step of 1 the targets are 0, 0, 1, 2, 3. The local position is read after the
        // move, so that it is relative to the new holder and can shrink to zero there.
        for (int slot = 0; slot < Slots; slot++)
        {
            models[slot].MoveUnder(Holders[targets[slot]]);
            offsets[slot] = models[slot].LocalPosition;
        }

        Vector3 lit = lightCone.Position, arriving = Holders[Centre + step].Position;
        // Stepping the motion by hand keeps it inside this routine, so stopping the turn stops the
        // motion too.
        for (var snap = Steps.Over(LightSnapSeconds, t => MoveLights(Maths.Lerp(lit, arriving, t))); snap.MoveNext();)
        {
            yield return snap.Current;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        for (var slide = Steps.Over(SlideSeconds, Slide); slide.MoveNext();)
        {
            yield return slide.Current;
        }

        PointAtSelectButton();
        // Rebuilding puts the models array back in slot order, which the slide has left one place
        // behind the holders.
        MakeCharacter(idCurrent = Wrapped(idCurrent + step), 0);

        void Slide(float t)
        {
            for (int slot = 0; slot < Slots; slot++)
            {
                models[slot].LocalPosition = (1 - t) * offsets[slot];
                // Worked out from the starting scale each time, not the current one: 150 towards
                // 100 stands at 125 when t is 0.25 and arrives at 0.5.
                models[slot].LocalScale = new(Maths.Approach(Scales[slot], Scales[targets[slot]], ScaleRate * t));
                Shadows[slot].Position = models[slot].Position;
            }

            // The models keep their old slots until the rebuild, so nextChar or previousChar is
            // the one now coming to the middle.
            MoveLights((changeNext ? nextChar : previousChar)!.Position);
        }
    }

    private void MoveLights(Vector3 position) => lightCone.Position = lightDisk.Position = position;

    /// <summary>
    /// Puts lights and shadows back in their places after a turn cut short. The models are left to
    /// DestroyModels, and the gate to Show.
    /// </summary>
    private void StopTurn()
    {
        turn?.Stop();
        MoveLights(currentCharHolder.Position);
        for (int slot = 0; slot < Slots; slot++)
        {
            Shadows[slot].Position = Holders[slot].Position;
        }
    }

    private void DestroyModels()
    {
        Array.ForEach(models, model => model.Destroy());
        models = [];
    }
}
