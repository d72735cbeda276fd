namespace RoraVerorid;

/// <summary>The other pictures that a strip or a card shows in place of its own.</summary>
public static class Decoys
{
    /// <summary>The name of the one face in every stack that is no decoy.</summary>
    public const string OwnFace = "Image-1";

    public static string[] Draw(IEnumerable<string> builtIn, string inPlay, Random random) =>
        [.. builtIn.Where(id => id != inPlay).OrderBy(_ => random.Next())];

    /// <summary>A whole picture; its art is decoded at once, off the frame loop, to be at hand when a face first turns up.</summary>
    public static Sprite Load(string id)
    {
        Sprite picture = App.Resources.Sprite("games/built-in-images/" + id)
            ?? throw new FileNotFoundException($"The picture {id} is not shipped.");
        App.Stage.DecodeArtAhead([picture.Texture]);
        return picture;
    }

    public static List<Sprite> Cut(Sprite picture, Func<PixelSize, IEnumerable<Rect>> cut) =>
        [.. cut(picture.Texture.Size).Select(area => new Sprite(picture.Texture, area))];

    /// <summary>Gives stack i piece i of every picture, so that each layer of the stacks is one whole picture.</summary>
    public static void Deal(IEnumerable<Node> stacks, List<List<Sprite>> pictures)
    {
        foreach ((int place, Node stack) in stacks.Index())
        {
            foreach ((Node face, List<Sprite> pieces) in stack.Children.Where(face => face.Name != OwnFace).Zip(pictures))
            {
                face.Image.Sprite = pieces[place];
                face.Image.SetNativeSize();
                face.Image.IsEnabled = false;
            }
        }
    }
}
