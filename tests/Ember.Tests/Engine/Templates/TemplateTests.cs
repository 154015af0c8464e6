using System.Numerics;
using Ember.Bake.Core;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Tests.Engine.Templates;

public sealed class TemplateTests() : WithComponents(typeof(TemplateTests).Assembly)
{
    [Fact]
    public void FieldsAreBoundBeforeWakingAndACloneRefersToItsOwnNodes()
    {
        var original = Make(
                "Shelf: { count: 3 }\nchildren: { box: { children: { lid: {} } }, jars: { children: { a: {}, b: {} } } }"
            )
            .Instantiate();
        var copy = original.Clone().Require<Shelf>();

        Assert.Equal("lid 3", copy.SeenOnWaking);
        Assert.Same(copy.Node.Find("box/lid"), copy.lid);
        Assert.Equal(copy.Node.Find("jars")!.Children, copy.jars);
    }

    [Fact]
    public void CopiesOfOneTemplateReadTheSameValuesAndShareNothingThatOneCouldChange()
    {
        var template = Make("Shelf: { lid: ., count: 3, spot: [1, 2], sizes: [4, 5], label: jam }");
        var first = template.Instantiate().Require<Shelf>();
        first.Sizes.Add(6);
        first.Spot.X = 9;

        var second = template.Instantiate().Require<Shelf>();
        Assert.Equal((3, new Vector2(1, 2), "JAM"), (second.Count, second.Spot, second.Label));
        Assert.Equal([4, 5], second.Sizes);
        Assert.Equal("JAM", second.Node.Clone().Require<Shelf>().Label);
    }

    [Theory]
    [InlineData("at: [0, 0]\nShelve:", 2, "no component 'Shelve'")]
    [InlineData("Shelf:", 1, "Shelf.lid is not bound")]
    [InlineData("Shelf:\n  lid: .\n  count: many", 3, "'many' is not a Int32")]
    [InlineData("Shelf:\n  lid: .\n  colour: red", 3, "no field 'colour'")]
    [InlineData("Shelf:\n  lid: nowhere", 2, "no node 'nowhere'")]
    [InlineData("children:\n  a:\n    use: Nothing", 3, "no template 'Nothing'")]
    public void AFaultNamesItsLineAndLeavesNothingBehind(string yaml, int line, string what)
    {
        var fault = Assert.Throws<TemplateException>(() => Make(yaml).Instantiate());
        Assert.Equal(line, fault.Line);
        Assert.Contains(what, fault.What);
        Assert.Empty(Node.Roots);
    }

    static Template Make(string yaml) => new("test", Yaml.Parse(yaml, "test.yaml"));

    sealed class Shelf : Component
    {
        [Bind]
        public Node lid = null!;

        [Bind(Optional = true)]
        public List<Node> jars = [];

        public int Count { get; set; }
        public Vector2 Spot;
        public List<int> Sizes { get; set; } = [];

        public string Label
        {
            get;
            set => field = value.ToUpperInvariant();
        } = "";
        public string SeenOnWaking { get; private set; } = "";

        protected override void Awake() => SeenOnWaking = $"{lid.Name} {Count}";
    }
}
