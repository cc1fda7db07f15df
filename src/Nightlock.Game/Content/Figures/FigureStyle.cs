using Nightlock.Platform.Core;
using Nightlock.Platform.Scenes;

namespace Nightlock.Game.Content.Figures;

/// <summary>
/// What a figure wears and what its face looks like: the shapes a style hangs on the joints of a
/// figure's rig. The same style dresses the walking figure and the face that fills the player's view
/// at a catch, so the two always match.
/// </summary>
public abstract class FigureStyle
{
    /// <summary>An ordinary person in shirt and trousers.</summary>
    public static FigureStyle Plain { get; } = new PlainStyle();

    /// <summary>Bony and pale in a torn dark dress, long stringy hair, hollow eye sockets, long clawed fingers.</summary>
    public static FigureStyle Emaciated { get; } = new EmaciatedStyle();

    /// <summary>A burlap sack tied over the head with stitched eyes and mouth, a stained leather apron, heavy hands.</summary>
    public static FigureStyle SackHooded { get; } = new SackHoodStyle();

    /// <summary>A small figure in a long grey nightgown under a cracked porcelain face with a painted smile.</summary>
    public static FigureStyle Porcelain { get; } = new PorcelainStyle();

    private protected FigureStyle()
    {
    }

    /// <summary>The colour of the light under the face when it fills the player's view.</summary>
    internal abstract Color ScareLight { get; }

    /// <summary>Puts the figure's shapes on the rig's joints and records where its eyes are.</summary>
    internal abstract void Dress(FigureParts parts, FigureRig rig, FaceLook face);

    /// <summary>Dresses both sides' arm, hand and leg with a style's own pieces.</summary>
    private protected static void DressLimbs(FigureParts parts, FigureRig rig, Action<FigureParts, FigureRig, int> arm,
        Action<FigureParts, SceneObject, float> hand, Action<FigureParts, FigureRig, int> leg)
    {
        for (int i = 0; i < 2; i++)
        {
            arm(parts, rig, i);
            hand(parts, rig.Hands[i], FigureRig.Side(i));
            leg(parts, rig, i);
        }
    }
}
