namespace Tumbleway.Game;

// A lesson that a scene can switch on: one turn to the next pet, and then a run.
public sealed partial class MenuCharacterSelect
{
    public bool inPetTut;
    public required Image petTutImage;
    public required SceneObject mask1, mask2;

    private const float MaskDelay = 1;

    private int petTutScrolls;
    private Routine? showMask;

    private void BeginTutorial()
    {
        SaveData.CurrentCharacter = 0;
        topBar.closeButton.Active = selectCharButton.Interactable = false;
        ShowPlayButtonMask(true);
    }

    private void UseTutorialTurn()
    {
        if (inPetTut)
        {
            petTutScrolls = 1;
            showMask?.Stop();
            petTutImage.Active = false;
        }
    }

    private void PointAtSelectButton()
    {
        if (inPetTut)
        {
            ShowPlayButtonMask(false);
        }
    }

    private void EndTutorial()
    {
        if (inPetTut)
        {
            SaveData.CompletedPetSelectTutorial = true;
            showMask?.Stop();
            inPetTut = false;
        }
    }

    /// <summary>Darkens the screen round the arrow, or else round the select button.</summary>
    private void ShowPlayButtonMask(bool part1)
    {
        showMask?.Stop();
        (petTutImage.Colour, petTutImage.Active) = (Colour.Clear, true);
        (mask1.Active, mask2.Active) = (part1, !part1);
        showMask = Run(Steps.Dim(petTutImage, MaskDelay));
    }
}
