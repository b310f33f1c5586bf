using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell;

/// <summary>
/// The shell's pop-ups under "Canvas/PopUps": the message pop-up, the back-to-home dialog, the
/// exit pop-up of the main scene and the rewarded-video pop-up. Each is a shade over the whole
/// screen (it takes every tap), the framed panel in "AnimationHolder", and picture buttons.
/// </summary>
public static class PopUps
{
    public const string ContainerName = "PopUps";
    public const string MessageName = "PopUpMessage";
    public const string HomeName = "PopUpBackToHome";
    public const string VideoName = "PopUpVideo";

    private static readonly Color s_ink = new(0.35f, 0.23f, 0.13f, 1f);
    private static readonly Color s_shade = new(0.22f, 0.13f, 0.06f, 0f);

    public static Transform CreateContainer(Transform canvas) =>
        Ui.Node(canvas, ContainerName, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight).Transform;

    /// <summary>Title and message texts at the paths the menu manager fills, and a close button.</summary>
    public static GameObject Message(Transform popUps, MenuManager menus)
    {
        var popUp = Frame(popUps, MessageName, out var body);
        var header = Ui.Node(body, "HeaderHolder", 0, 230, 520, 80);
        Title(header.Transform, "TextHeader", "", 0);
        // The words end well above the button, however long the message.
        var content = Ui.Node(body, "ContentHolder", 0, 30, 520, 260);
        var bg = Ui.Node(content.Transform, "TextBG", 0, 0, 520, 260);
        Ui.Text(bg.Transform, "TextMessage", "", 0, 0, 500, 240, 36, s_ink);
        Ui.Button(body, "Close", ArtBook.Get(ArtIds.ButtonYes), 0, -200, 130, 130, () => Click(() => menus.ClosePopUpMenu(popUp)));
        return popUp;
    }

    /// <summary>Going home loses the pizza, so the child confirms with the tick.</summary>
    public static GameObject BackToHome(Transform popUps, MenuManager menus)
    {
        var popUp = Frame(popUps, HomeName, out var body);
        Title(body, "Title", "Go home?");
        Ui.Image(body, "Picture", ArtBook.Get(ArtIds.ButtonHome), 0, 20, 220, 220);
        YesNo(body, () =>
        {
            menus.ClosePopUpA(popUp);
            menus.GoToNextWithoutInterstitial();
        }, () => Click(() => menus.ClosePopUpMenu(popUp)));
        return popUp;
    }

    /// <summary>The main scene's exit question (the back key opens it); yes closes the game.</summary>
    public static GameObject Exit(Transform popUps, MenuManager menus)
    {
        var popUp = Frame(popUps, MenuManager.ExitPopUpName, out var body);
        Title(body, "Title", "Bye bye?");
        Ui.Image(body, "Picture", ArtBook.Get(ArtIds.MainLogo), 0, 20, 420, 230).PreserveAspect = true;
        YesNo(body, () =>
        {
            Click(() => menus.ExitDialogBtnYes(popUp));
            // Quit once the pop-up has closed and the music has faded a little.
            menus.Invoke(nameof(MenuManager.QuitApp), MenuManager.PopUpCloseSeconds);
        }, () => Click(() => menus.ClosePopUpMenu(popUp)));
        return popUp;
    }

    /// <summary>Asks whether to watch a short video to unlock the item the child chose.</summary>
    public static GameObject Video(Transform popUps, MenuManager menus)
    {
        var popUp = Frame(popUps, VideoName, out var body);
        Title(body, "Title", "Watch a video?");
        var thumb = Ui.Image(body, "Picture", ArtBook.Get(ArtIds.VideoFrame2), 0, 20, 180, 240);
        thumb.PreserveAspect = true;
        Ui.Image(thumb.Transform, "Lock", ArtBook.Get(ArtIds.LockBadge), 80, 90, 90, 98);
        YesNo(body, () =>
        {
            Click(menus.watchVideoYes);
            menus.ClosePopUpMenu(popUp);
        }, () => Click(() => menus.ClosePopUpMenu(popUp)));
        return popUp;
    }

    /// <summary>A switched-off pop-up: shade, animator and menu on its object, the panel in "AnimationHolder/Body".</summary>
    public static GameObject Frame(Transform popUps, string name, out Transform body)
    {
        var shade = Ui.Image(popUps, name, null, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight, raycast: true);
        shade.Color = s_shade;
        var go = shade.GameObject;
        var holder = Ui.Node(go.Transform, "AnimationHolder", 0, 0, 640, 600);
        holder.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
        body = Ui.Image(holder.Transform, "Body", ArtBook.Get(ArtIds.PopupFrame), 0, 0, 640, 600).Transform;
        go.AddComponent<Animator>().Controller = MenuAnimations.Controller();
        go.AddComponent<Menu>();
        go.SetActive(false);
        return go;
    }

    private static void Title(Transform parent, string name, string text, float y = 230)
    {
        var t = Ui.Text(parent, name, text, 0, y, 520, 70, 44, Color.White);
        t.OutlineColor = s_ink;
        t.OutlineWidth = 8f;
    }

    private static void YesNo(Transform body, Action yes, Action no)
    {
        Ui.Button(body, "Yes", ArtBook.Get(ArtIds.ButtonYes), -120, -180, 130, 130, yes);
        Ui.Button(body, "No", ArtBook.Get(ArtIds.ButtonNo), 120, -180, 130, 130, no);
    }

    private static void Click(Action then)
    {
        SoundManager.Instance?.Play_ButtonClick();
        then();
    }
}
