namespace Touchline;

public delegate void IconHandlerEvent(EventIconHandler handler);

/// <summary>One event on the time line, with a picture above or below the strip.</summary>
public sealed class EventIconHandler : Component
{
    /// <summary>A goal, an offside, an attempt in open play, from a corner and from a free kick, and a penalty.</summary>
    public required Texture ball, offside, GIcon, KIcon, DIcon, PIcon;

    public EventInfo info = null!;

    /// <summary>The caption.</summary>
    public string content = "";

    public IconHandlerEvent? OnMouseClick, OnMouseEnter, OnMouseExit;
    public Picture upIcon = null!, botIcon = null!;

    public Control control => OwnControl;

    public Texture? GetImage(string ImageName) => ImageName switch
    {
        "ball" => ball,
        "offside" => offside,
        "GIcon" => GIcon,
        "KIcon" => KIcon,
        "DIcon" => DIcon,
        "PIcon" => PIcon,
        _ => null,
    };

    public void ShowUpIcon(string iconName) => ShowIn(upIcon, iconName);

    public void ShowBotIcon(string iconName) => ShowIn(botIcon, iconName);

    protected override void Wake() => (upIcon, botIcon) = (Slot("upIcon"), Slot("botIcon"));

    private Picture Slot(string name)
    {
        var slot = control.Child<Picture>(name);
        slot.Click += (_, _) => OnMouseClick?.Invoke(this);
        slot.Enter += (_, _) => OnMouseEnter?.Invoke(this);
        slot.Exit += (_, _) => OnMouseExit?.Invoke(this);
        return slot;
    }

    private void ShowIn(Picture slot, string iconName)
    {
        slot.Image = GetImage(iconName);
        slot.Visible = slot.Image is not null;
    }
}
