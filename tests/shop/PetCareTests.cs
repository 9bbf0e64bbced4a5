/*
 * Checks the pet's mood bubble, feeding by drag and drop, and the props and heading of an animated
 * model. Each test builds just the objects it needs in an empty scene, sets the saved stock or the
 * links between components first, and then steps the game and reads the objects back. Input and
 * animation take effect only as the player steps or waits.
 */
using static Tumbleway.Game.EmotionBubble;

namespace Tumbleway.Tests;

public class PetCareTests
{
    /// <summary>
    /// The bubble is read 1, 4 and 7 seconds in. A happy pet's bubble has gone by the second
    /// reading, and a sad one swaps its mood for the only remedy in stock. With nothing in stock
    /// there is no remedy to show, so the mood stays.
    /// </summary>
    [Theory]
    [InlineData(Emotion.HAPPY, 2, "happy - -")]
    [InlineData(Emotion.SAD, 2, "sad super-food sad")]
    [InlineData(Emotion.VERYSAD, 0, "very-sad very-sad very-sad")]
    public void ABubbleShowsTheMoodAndWhatWouldHelp(Emotion mood, int superFood, string thoughts) => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        (SaveData.Food, SaveData.Toys, SaveData.SuperToys, SaveData.SuperFood) = (0, 0, 0, superFood);
        Image cloud = Scenes.Add(new Image()), thought = cloud.Add(new Image());
        Scenes.Add(new SceneObject()).Attach(new EmotionBubble
        {
            thoughtBubble = cloud,
            EmotionImage = thought,
            s_Happy = Named("happy"),
            s_Content = Named("content"),
            s_Sad = Named("sad"),
            s_VerySad = Named("very-sad"),
            s_Food = Named("food"),
            s_SuperFood = Named("super-food"),
            s_Toy = Named("toy"),
            s_SuperToy = Named("super-toy"),
            s_Bubble0 = Named("0"),
            s_Bubble1 = Named("1"),
            s_Bubble2 = Named("2"),
            s_Bubble3 = Named("3"),
        }).ShowEmotion(mood);
        Assert.Equal(thoughts, $"{After(1)} {After(3)} {After(3)}");

        // The thought is a child of the cloud, so hiding the cloud alone also gives a dash.
        string After(float seconds)
        {
            player.Wait(seconds);
            return thought.ActiveInScene ? thought.Texture!.Name : "-";
        }

        static Texture Named(string name) => new VectorTexture(name, () => "");
    });

    [Fact]
    public void FoodFollowsTheFingerAndSpringsBack() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        var bowl = new Box { Size = new(80), Active = false, Components = [new DropZone()] };
        var food = new Box { Size = new(40), Components = [new DragHandler { dropZoneImage = bowl }] };
        // The food's own position is zero within a holder at (100, -200), so springing back means
        // returning to zero there, while the bowl lies at the canvas centre.
        Scenes.Add(new Canvas { Children = [bowl, new Widget { At = new(100, -200), Children = [food] }] });
        Input.QueueButton(food.TouchPoint()!.Value, down: true);
        player.Step();
        Input.QueueMove(Canvas.ToScreen(Vector2.Zero));
        player.Step();
        Assert.True(TempData.DraggingFood && bowl.Active && food.Position.Length() < 1 && food.LocalScale.X == 1.5f);

        Input.QueueButton(Canvas.ToScreen(Vector2.Zero), down: false);
        player.Step();
        Assert.Equal((false, Vector2.Zero, Vector3.One), (TempData.DraggingFood, food.At, food.LocalScale));
    });

    [Fact]
    public void PropsShrinkAndGrowAndAModelKeepsItsHeading() => Fresh.Run(() =>
    {
        using Player player = Player.InEmptyScene();
        // The track turns the object named Pet, so that name must match the scene object's. After
        // the 0.6 seconds waited below it would stand at 90 * 0.6 = 54, yet the heading must not
        // move.
        var clips = new ClipPlayer(new Clip("Take 001", 1, Ending.Loop, new Track("Pet", t => new(Turn: new(90 * t)))))
        {
            Opening = "Take 001",
        };
        SceneObject pet = Scenes.Add(new SceneObject("Pet")
        {
            Components = [clips, new UnicornFix(), new BarkOnFrame { anim = clips, framesToBarkOn = [0] }],
        });
        SceneObject ball = pet.Add(new SceneObject()), stripe = ball.Add(new SceneObject());
        FoodBallAnims props = pet.Attach(new FoodBallAnims { BallNode = ball, BowlNode = new() });
        props.SetBallInactive();
        player.Wait(0.3f);
        // Active is an object's own flag, so this shows that the stripe was switched off itself
        // and not just hidden by its parent.
        Assert.False(ball.Active || stripe.Active);
        props.SetBallActive();
        player.Wait(0.3f);
        Assert.True(stripe.ActiveInScene && ball.LocalScale == Vector3.One && pet.Forward.Z < -0.999f);
    });
}
