namespace Brimlock.Content;

/// <summary>A level select: six islands in the chapter's sky and a camera that visits them.</summary>
public static class LevelSelectScene
{
    private const float FieldOfView = 28;
    private const float CameraMoveSeconds = 0.55f;

    /// <summary>The camera looks a little upward, to have the sky behind the islands and not the haze.</summary>
    private static readonly Quaternion View = Quaternion.FromEuler(-13, 0, 0);

    // In the camera's frame. From this far a metre is ten units of the screen.
    private static readonly Vector3 Overview = new(0, 0, -144);
    private static readonly Vector3 CloseUp = new(11.5f, 0, -72);

    public static void Build(int screen)
    {
        Chapter chapter = Chapter.All[screen];
        new GameObject("Sky").With(
            new Atmosphere { Climate = chapter.Landscape.Climate with { FogStart = 200, FogEnd = 600 } },
            AudioSource.Music(Sounds.MenuMusic, 0.6f));
        GameObject stage = new(ObjectNames.Levels);
        stage.Transform.Rotation = View;

        Island[] islands = [.. Enumerable.Range(1, Campaign.LevelsPerScreen)
            .Select(position => new Island(chapter, Campaign.LevelAt(screen, position), position, PlaceOf(position)))];
        foreach (Island island in islands) island.Platform.Transform.SetParent(stage.Transform, keepWorldPose: false);

        NewLevelSelectManager manager = Manager(screen, islands);
        manager.cameraAnimator = AddCamera(stage);
        LevelSelectScreen.Build(manager, chapter);

        // The gift follows the first chapter. It stays shut for want of a saved game.
        if (screen == 1) TransitionPopup.Build(parent: null);
    }

    /// <summary>A zigzag from left to right.</summary>
    private static Vector3 PlaceOf(int position) =>
        new(17.8f * (position - 3.5f), position % 2 == 1 ? -18.5f : 11.5f, 0);

    private static NewLevelSelectManager Manager(int screen, Island[] islands)
    {
        var root = new GameObject("Level Select");
        root.Add(new LevelSelectionManager { levelSelectedList = Each(island => island.Platform) });
        return root.Add(new NewLevelSelectManager
        {
            isFirstLevelSelect = screen == 0,
            isSecondLevelSelect = screen == 1,
            isThirdLevelSelect = screen == 2,
            timeToStartNewAnimation = 0.12f,
            levelsInScene = Each(island => island.Platform),
            platformsCollider = Each(island => island.Collider),
            unlockedAnimations = Each(island => island.UnlockAnimation),
            leaderboardData = root.Add(new LeaderboardUserDataManager { timeToRefresh = 5 }),
            UIScores = Each(island => island.Score),
            UIRanks = Each(island => island.Rank),
            rankTrophyImgs = Each(island => island.Trophy),
            standardMedal = Each(island => island.Medal.GameObject),
            goldenTrophy = Icons.GoldMedal,
            silverTrophy = Icons.SilverMedal,
            bronzeTrophy = Icons.BronzeMedal,
            starsSprites = [Icons.GreyStar, Icons.Star],
            starsLevel1 = islands[0].Stars,
            starsLevel2 = islands[1].Stars,
            starsLevel3 = islands[2].Stars,
            starsLevel4 = islands[3].Stars,
            starsLevel5 = islands[4].Stars,
            starsLevel6 = islands[5].Stars,
        });

        T[] Each<T>(Func<Island, T> part) => [.. islands.Select(part)];
    }

    /// <summary>The animator moves a mark and the camera glides after it, so a move can be cut short.</summary>
    private static Animator AddCamera(GameObject stage)
    {
        var graph = new AnimatorGraph();
        for (int position = 0; position <= Campaign.LevelsPerScreen; position++)
        {
            Vector3 place = position == 0 ? Overview : PlaceOf(position) + CloseUp;
            graph.State(new AnimationClip($"View {position}", 1).Position("", (0, place)))
                .FromAny($"View {position}", When.Int(LevelSelectParameters.SelectedLevel, position));
        }

        GameObject mark = stage.Child("Camera Mark").At(Overview);
        stage.Child(ObjectNames.MainCamera).Tagged(Camera.MainTag).At(Overview * 1.12f).With(
            new Camera { FieldOfView = FieldOfView, NearClip = 5, FarClip = 600 },
            new KeepsWidth(FieldOfView),
            new Glider(mark.Transform, CameraMoveSeconds));
        return mark.Add(new Animator { Graph = graph });
    }
}
