using Zekt.Games.Content.Art;
using Zekt.Games.Hub;
using Zekt.Games.Kit;
using Zekt.Games.OutroCredits;
using Zekt.Games.Scenes.Board;
using Zekt.Games.Scenes.Interface;
using Zekt.Games.Truvik;

namespace Zekt.Games.Scenes.Truvik;

/// <summary>
/// Builds the "TRUVIK" scene from its content, as a scene file would: the picture whose texture the
/// board computes, the characters, the templates, the waiting message, the play list, the milestone
/// shown every 20 finds of mode B, the credits set, and the camera with the TRUVIK board controller.
/// </summary>
public static class TruvikSceneBuilder
{
    const float PictureZ = 5f;

    public static ManageTRUVIK Build(BoardContent content)
    {
        var texture = TruvikBackgrounds.NewTexture();
        var picture = new GameObject("backgroundImage");
        picture.transform.position = new Vector3(0, 0, PictureZ);
        picture.AddComponent<SpriteRenderer>().sprite = Sprite.Create(texture, texture.width / TruvikContentMaker.PictureSide);
        var characters = BoardSceneBuilder.BuildCharacters("characters", content.characters, content.findSounds,
            BoardSceneBuilder.ScenePlaces(content.characters.Count, content.pictureSize, content.level));

        var cameraObject = BoardSceneBuilder.BoardCamera();
        var board = cameraObject.AddComponent<ManageTRUVIK>();
        BoardSceneBuilder.FillBoard(board, content, picture, characters, "A new picture, computed for you");
        board.backgroundTexture = texture;
        // The board plays its tracks one after the other.
        board.allMusics = PlayList.Tracks("allMusics", content.playerTracks);

        var canvas = BoardSceneBuilder.BuildBoardCanvas().transform;
        board.calculatingBox = BuildCalculatingBox(canvas);
        board.triggerForCode = BuildMilestone(canvas);
        var credits = BoardSceneBuilder.BuildGrowingPictureCredits<ShowCreditsTRUVIK>(content.playerTracks.Count > 0 ? content.playerTracks[^1] : null);
        credits.fullGUI = BoardInterface.Build(board, BoardGame.Truvik, Array.Empty<Zekt.Games.Content.Audio.MusicTrack>(), credits.showCredits);
        BoardSceneBuilder.MarkInterfaceOverView(board);
        return board;
    }

    static GameObject BuildCalculatingBox(Transform canvas)
    {
        var box = DefaultControls.CreatePanel("calculatingBox", canvas, new Vector2(900, 180), Vector2.zero);
        box.color = new Color(0.08f, 0.09f, 0.13f, 0.92f);
        box.raycastTarget = false;
        UiText.Create("Text", box.transform, "Computing a new picture…", new Vector2(860, 160), Vector2.zero, 48, TextAnchor.MiddleCenter, FontFace.Bold);
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    /// <summary>Over the top of the view, clear of the score line, letting touches through to the picture.</summary>
    static GameObject BuildMilestone(Transform canvas)
    {
        var box = DefaultControls.CreatePanel("triggerForCode", canvas, new Vector2(1100, 130), Vector2.zero);
        box.rectTransform.anchorMin = box.rectTransform.anchorMax = new Vector2(0.5f, 1);
        box.rectTransform.anchoredPosition = new Vector2(0, -190);
        box.color = new Color(0.1f, 0.22f, 0.3f, 0.9f);
        box.raycastTarget = false;
        var label = UiText.Create("Text", box.transform, "", new Vector2(1060, 120), Vector2.zero, 36, TextAnchor.MiddleCenter, FontFace.Bold);
        label.raycastTarget = false;
        box.gameObject.AddComponent<ProgressMilestone>().label = label;
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
