/*
 * Fills a window from a fixed table of troops. OnCreated clones the template row once for each
 * troop and activates the copy; the slider's handler then keeps the row's count in chosen, from
 * which the total and, on OnHeal, Healed are summed.
 */
namespace Vornal.Journeys;

/// <summary>The gallery's full-screen window: a list of rows that are cloned and filled as the game's are.</summary>
public sealed class GalleryHospital : Component
{
    static readonly (string Name, string Tier, string Quality, int Wounded)[] Troops =
    [
        ("Swordsman", "IV", "purple", 3200),
        ("Archer", "III", "blue", 1850),
        ("Knight", "V", "orange", 1260),
        ("Pikeman", "II", "green", 530),
        ("Lord", "I", "gold", 40),
    ];

    readonly int[] chosen = new int[Troops.Length];

    public int Healed { get; private set; }

    protected override void OnCreated()
    {
        for (var i = 0; i < Troops.Length; i++)
            AddRow(i);
    }

    void AddRow(int index)
    {
        var (name, tier, quality, wounded) = Troops[index];
        var template = Node.Require("ScrollView/Grid/Row");
        var row = template.Clone(template.Parent);
        (row.Name, row.Active) = (name, true);

        row.Require("Slot/Portrait").Require<Image>().SpriteName = $"{name.ToLowerInvariant()}-portrait";
        row.Require("Slot").Require<Image>().SpriteName = $"item-frame-{quality}";
        Show(row, "Slot/Tier", $"{tier}");
        Show(row, "Name", $"{name}");

        var slider = row.Require("Slider").Require<Slider>();
        // The starting shares are 1, 1/2, 1/3, 1/4 and 1/5 down the table, so Archer starts at 925
        // of 1850.
        slider.Value = 1d / (index + 1);
        slider.Changed = () =>
        {
            // Math.Round takes a half to the even number: a quarter of 530 is 132.5 and counts as
            // 132.
            chosen[index] = (int)Math.Round(slider.Value * wounded);
            Show(row, "Count", $"[b]{chosen[index]:N0}[-] [9ab4bc]/ {wounded:N0}");
            Show(Node, "Bottom/Total", $"Cost to heal {chosen.Sum():N0} troops");
        };
        // One troop as a share of the row's wounded: for Knight 1/1260, which takes 420 to 419.
        row.Require("Minus").Require<Button>().Clicked = () => slider.Value -= 1d / wounded;
        row.Require("Plus").Require<Button>().Clicked = () => slider.Value += 1d / wounded;
    }

    void OnHeal() => Healed = chosen.Sum();

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so N0 prints 3,200 whatever
    /// the machine's culture.
    /// </summary>
    static void Show(SceneObject node, string path, FormattableString text) =>
        node.Require(path).Require<Label>().Text = FormattableString.Invariant(text);
}
