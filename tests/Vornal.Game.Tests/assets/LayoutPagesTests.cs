/*
 * Checks that each layout's list of texture pages is complete and is announced to the renderer at
 * the right moment. The first test walks all layouts in the content pack and compares the sprites
 * they name with the pages listed for them. The other two watch the Expected pages of
 * Renderer.Draw, which gathers what was asked for since the previous draw. They therefore draw
 * once beforehand, to empty that list.
 */
using Vornal.Map;

namespace Vornal.Game.Tests;

public sealed class LayoutPagesTests : RunningGame
{
    static ContentPack Pack => Assets.Current.Pack;

    [Fact]
    public void Every_sprite_that_a_layout_or_its_parts_name_lies_on_a_page_of_its_list()
    {
        // Layouts name components by their bare class name. A lookup allows several classes of one
        // name and gives an empty sequence for an unknown one, where a dictionary would throw.
        var components = new[] { typeof(SpriteView), typeof(Image), typeof(UIBase) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .ToLookup(type => type.Name);
        var (missed, named) = (new List<string>(), 0);
        foreach (var path in Pack.Templates.Paths)
        {
            var pages = Pack.PagesOf(path).ToHashSet();
            foreach (var node in Pack.Templates.Outline(path)!.SelfAndDescendants())
            {
                // These are the members that take a sprite or a sequence of sprites. Case is
                // ignored, so a layout may spell a member differently from its property.
                var members = node
                    .Components.SelectMany(component => components[component.Name])
                    .SelectMany(ComponentMember.Of)
                    .Where(member =>
                        member.Type == typeof(Sprite) || member.Type.IsAssignableTo(typeof(IEnumerable<Sprite>))
                    )
                    .Select(member => member.Name)
                    .ToHashSet(StringComparer.OrdinalIgnoreCase);
                foreach (var (member, text) in node.Values.Where(value => members.Contains(value.Member)))
                {
                    // A value may list several sprites separated by commas. A name the pack does
                    // not know becomes null: it is counted below but not reported as missed.
                    foreach (
                        var sprite in text.Split(',', StringSplitOptions.TrimEntries)
                            .Select(Pack.Sprites.GetValueOrDefault)
                    )
                    {
                        named++;
                        if (sprite != null && !pages.Contains(sprite.Texture))
                            missed.Add($"{path}: {member}=\"{sprite.Name}\" on {sprite.Texture.Name}");
                    }
                }
            }
        }

        Assert.Empty(missed);
        // Without this bound the test would also pass if the walk found no sprites at all.
        Assert.True(named > 1000, $"{named} sprites named");
        Assert.NotEmpty(Pack.PagesOf(GameDefine.UIPathDefine.BagShopMainPanel));
    }

    [Fact]
    public void A_window_that_is_being_made_has_its_pages_read_ahead_of_the_frame_that_shows_it()
    {
        Renderer.Current.Draw();

        Assets.Current.Load<Template>(GameDefine.UIPathDefine.BagShopMainPanel);

        // The pages are expected in one frame only: the next draw has nothing left to announce.
        var expected = Renderer.Current.Draw().Expected;
        Assert.Equal(Names(Pack.PagesOf(GameDefine.UIPathDefine.BagShopMainPanel)), Names(expected));
        Assert.Empty(Renderer.Current.Draw().Expected);
    }

    [Fact]
    public void The_terrain_is_measured_at_start_up_without_its_pages_which_are_named_when_the_map_opens()
    {
        Renderer.Current.Draw();
        var loaded = false;

        MapTileDataJsonLoader.Instance.LoadMapData(success => loaded = success);
        // The map data arrives over several frames, so the sizes can be read only after the
        // callback has set the flag.
        FramesUntil(() => loaded);

        var loader = MapTileDataJsonLoader.Instance;
        Assert.Equal(Enumerable.Range(1, 36), loader.TileDic.Keys.Order());
        Assert.Equal(5, loader.TileDic[32].TileCountX);
        // Measuring the 36 terrain kinds must not ask for their pages; that is left to
        // ReadTerrianAhead.
        Assert.Empty(Renderer.Current.Draw().Expected);

        loader.ReadTerrianAhead();
        // Kinds may share a page, so doubles are removed here. Expected is compared as it is and
        // must name each page once.
        var terrain = loader.TileDic.Keys.SelectMany(kind => Pack.PagesOf($"{MapTerrianPath.TileTerrianPath}/{kind}"));
        Assert.Equal(Names(terrain.Distinct()), Names(Renderer.Current.Draw().Expected));
    }

    /// <summary>
    /// Sorting makes the comparison independent of the order of the pages but not of how often one
    /// occurs.
    /// </summary>
    static IEnumerable<string> Names(IEnumerable<Texture> pages) => pages.Select(page => page.Name).Order();
}
