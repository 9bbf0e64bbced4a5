/*
 * Makes four contact sheets as PNG files by posing live models in the running game and
 * photographing them one by one. Write goes through a table that pairs each sheet with its cell
 * size, column count and fill method. The fill methods build the models and pass them to Shoot,
 * which runs some frames, lets the ContactSheet take the picture and destroys the model. Those
 * frames go straight to App.Frame, so a Player's calendar stands still meanwhile.
 */
using Tumbleway.Desktop;

namespace Tumbleway.Playtest;

/// <summary>Contact sheets of the pets, their moves, the pick-ups and the effects.</summary>
public static class CastSheets
{
    /// <summary>
    /// Half a row of the pet-moves sheet: with 6, each clip fills 12 columns, six seen from behind
    /// and then the same six moments from the side.
    /// </summary>
    private const int PosesPerClip = 6;

    private static readonly string[] Moves = ["run", "jump1", "jump2", "slide1", "slide2", "stumble", "crash1"];
    private static readonly Vector3 Behind = new(0, 1.35f, -2.8f);
    private static readonly Vector3 Beside = new(2.7f, 0.9f, -0.2f);

    /// <summary>Writes every sheet into a folder and says how many there are. Game time passes meanwhile.</summary>
    public static int Write(Display display, string folder)
    {
        (string Name, int Cell, int Columns, Action<ContactSheet> Fill)[] sheets =
        [
            ("pets", 380, Pets.Looks.Count, Portraits),
            ("pet-moves", 160, 2 * PosesPerClip, Poses),
            ("pick-ups", 300, 5, Treasure),
            ("effects", 320, 5, Powers),
        ];
        Directory.CreateDirectory(folder);
        foreach ((string name, int cell, int columns, Action<ContactSheet> fill) in sheets)
        {
            // Disposed at the end of each round, so the pictures of one sheet are freed before the
            // next is begun.
            using var sheet = new ContactSheet(display, new WindowSize(cell, cell));
            fill(sheet);
            sheet.Save(Path.Combine(folder, $"sheet-{name}.png"), columns);
        }

        return sheets.Length;
    }

    private static void Portraits(ContactSheet sheet)
    {
        // Each angle fills one row, as the sheet has a column for each pet. Yaw 0 looks along +z
        // and shows the running model from behind; the other two show the idle one.
        foreach ((float yaw, float pitch) in new[] { (180f, 6f), (218f, 10f), (0f, 20f) })
        {
            for (int id = 0; id < Pets.Looks.Count; id++)
            {
                Template pet = yaw == 0 ? Pets.Runner(id) : Pets.Idle(id);
                Shoot(pet.Spawn(), 0, model => sheet.AddFramed(Pets.Looks[id].Name, model, yaw, pitch));
            }
        }
    }

    private static void Poses(ContactSheet sheet)
    {
        foreach ((int index, string clip) in Moves.Index())
        {
            for (int shot = 0; shot < 2 * PosesPerClip; shot++)
            {
                // The remainder starts again at the first pet if there are fewer pets than moves.
                SceneObject pet = Pets.Runner(index % Pets.Looks.Count).Spawn();
                ClipPlayer player = pet.Get<ClipPlayer>()!;
                // The 0.3 keeps clear of both ends of the clip: shots 0 to 5 fall at 5% to about
                // 88% of its length, and shots 6 to 11 repeat those times.
                player.Show(clip, player[clip].Clip.Seconds * (shot % PosesPerClip + 0.3f) / PosesPerClip);
                (Vector3 eye, float yaw, float pitch) = shot < PosesPerClip ? (Behind, 0, 18) : (Beside, -90, 8);
                Shoot(pet, 0, model => sheet.AddFrom(clip, model, eye * 0.8f, yaw, pitch));
            }
        }
    }

    private static void Treasure(ContactSheet sheet)
    {
        foreach (string path in Resources.Paths.Where(path => path.StartsWith("PickUps/", StringComparison.Ordinal)))
        {
            Template pickUp = Resources.Require<Template>(path);

            // A letter faces ahead until the run turns it round.
            float yaw = pickUp == PickUps.Letter ? 180 : 0;
            Shoot(pickUp.Spawn(), 0.1f, model => sheet.AddFramed(pickUp.Name, model, yaw, 12));
        }

        foreach ((string name, Mesh prize) in new[] { ("Prize coin", Prizes.Coin), ("Prize gem", Prizes.Gem) })
        {
            Shoot(Scenes.Add(Prizes.Show(prize)), 0, model => sheet.AddFramed(name, model, 20, 12));
        }
    }

    private static void Powers(ContactSheet sheet)
    {
        // Each is worn at the height and scale that the game gives it.
        (SceneObject Effect, float Height, float Scale)[] worn =
        [
            (Effects.Shadow.Build(), 0, 1),
            (Effects.MagnetHelmet.Build(), 0, 1),
            (Effects.Shield.Build(), 0.5f, 0.356f),
            (Effects.ScoreDoubler.Build(), 0, 0.45f),
            (Effects.Sparkle.Build(), 0, 0.356f),
            (Effects.Boost.Build(), 0.786f, 1),
            (Effects.Splash().Owner, 0, 1),
            (Effects.Smoke().Owner, 0.3f, 1),
        ];
        foreach ((SceneObject effect, float height, float scale) in worn)
        {
            SceneObject pet = Pets.Runner(0).Spawn();
            (effect.LocalPosition, effect.LocalScale) = (new(0, height, 0), new(scale));
            // An effect without particles of its own gives null here and is simply not played.
            pet.Add(effect).Get<Particles>()?.Play();
            if (effect.Name == Effects.MagnetHelmet.Name)
            {
                SceneObject seat = pet.Find("Helmet seat")!;
                // Place and scale are relative to the parent, so the helmet's are set anew once it
                // hangs under the seat.
                effect.MoveUnder(seat);
                (effect.LocalPosition, effect.LocalScale) = (new(0, 0.25f, -0.1f), new(0.28f));
            }

            Shoot(pet, 0.3f, model => sheet.AddFrom(effect.Name, model, Behind, 0, 16));
        }

        SceneObject rainbow = Scenes.Add(Effects.Rainbow().Owner);
        rainbow.Active = true;
        rainbow.Find("Sweep")!.LocalAngles = new(0, 180, 90);
        rainbow.Find<Particles>()!.Play();
        Shoot(rainbow, 0.5f, model => sheet.AddFrom(rainbow.Name, model, new Vector3(0, 2, -20), 0, 0));
    }

    private static void Shoot(SceneObject model, float seconds, Action<SceneObject> photograph)
    {
        const int Steps = 10;
        // Time passes in ten equal steps, 0.03 s each for 0.3 s. With 0 seconds ten frames still
        // run, but no time passes.
        for (int i = 0; i < Steps; i++)
        {
            App.Frame(seconds / Steps);
        }

        photograph(model);
        // The sheet keeps only the picture. A model left behind would stay on the studio layer and
        // could show up in later shots.
        model.Destroy();
    }
}
