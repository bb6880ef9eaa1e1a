namespace Cordon.Content.Kit;

/// <summary>
/// Where a widget sits in its parent. From an edge, distances run inwards to the widget's own edge; from the middle they run right
/// and up to its centre. The pivot is the centre, so that widgets grow and turn about it.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 ExtraSize)
{
    public Vector2 Pivot { get; private init; } = new(0.5f);

    public static Place Centre(float x, float y, float width, float height) => Join(Middle(x, width), Middle(y, height));
    public static Place Top(float x, float top, float width, float height) => Join(Middle(x, width), High(top, height));
    public static Place Bottom(float x, float bottom, float width, float height) => Join(Middle(x, width), Low(bottom, height));
    public static Place Left(float left, float y, float width, float height) => Join(Low(left, width), Middle(y, height));
    public static Place Right(float right, float y, float width, float height) => Join(High(right, width), Middle(y, height));
    public static Place TopLeft(float left, float top, float width, float height) => Join(Low(left, width), High(top, height));
    public static Place TopRight(float right, float top, float width, float height) => Join(High(right, width), High(top, height));
    public static Place BottomLeft(float left, float bottom, float width, float height) => Join(Low(left, width), Low(bottom, height));
    public static Place BottomRight(float right, float bottom, float width, float height) => Join(High(right, width), Low(bottom, height));

    /// <summary>Centred in the parent; also the place of anything that a row, column or grid will move.</summary>
    public static Place Sized(float width, float height) => Centre(0, 0, width, height);

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);
    public static Place Fill(float left, float top, float right, float bottom) => Join(Span(left, right), Span(bottom, top));

    /// <summary>The parent's full width, less a margin at each side.</summary>
    public static Place TopBand(float top, float height, float margin = 0) => Join(Span(margin, margin), High(top, height));

    public static Place MiddleBand(float y, float height, float margin = 0) => Join(Span(margin, margin), Middle(y, height));
    public static Place BottomBand(float bottom, float height, float margin = 0) => Join(Span(margin, margin), Low(bottom, height));

    /// <summary>The parent's full height, less a margin at the top and at the bottom.</summary>
    public static Place LeftSide(float left, float width, float top = 0, float bottom = 0) => Join(Low(left, width), Span(bottom, top));

    public static Place RightSide(float right, float width, float top = 0, float bottom = 0) => Join(High(right, width), Span(bottom, top));

    /// <summary>The same rectangle about another pivot, for something that grows from one side. Not for stretched places.</summary>
    public Place Pivoted(float x, float y) => this with { Pivot = new(x, y), Offset = Offset + (new Vector2(x, y) - Pivot) * ExtraSize };

    public UiRect ApplyTo(SceneObject widget)
    {
        var rect = UiRect.Of(widget);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.ExtraSize) = (AnchorMin, AnchorMax, Pivot, ExtraSize);
        rect.AnchorOffset = Offset;
        return rect;
    }

    static Axis Low(float gap, float size) => new(0, 0, gap + size / 2, size);
    static Axis High(float gap, float size) => new(1, 1, -gap - size / 2, size);
    static Axis Middle(float offset, float size) => new(0.5f, 0.5f, offset, size);
    static Axis Span(float low, float high) => new(0, 1, (low - high) / 2, -low - high);

    static Place Join(Axis x, Axis y) => new(new(x.Min, y.Min), new(x.Max, y.Max), new(x.Offset, y.Offset), new(x.Extra, y.Extra));

    readonly record struct Axis(float Min, float Max, float Offset, float Extra);
}
