/*
 * Registers a template for each kind of character under the spawner's folder. Register gives Add a
 * build routine; Add makes a root with what all roles share, for walking, avoiding and sound, and
 * then runs the routine. That adds the role component, its animated models and a brain with a
 * behaviour tree. Customers, workers and the shopkeeper also get a tap box; special visitors and
 * doctors do not.
 */
using HauntedPark.Content.Trees;

namespace HauntedPark.Content.Characters;

/// <summary>
/// The templates from which the spawner makes the characters: models, a tree with its bridge, legs and a tap box.
/// </summary>
internal static class RoleTemplates
{
    private const string Folder = SceneSingleton_Spawner.RoleTemplatesPath;

    private const float Earshot = 30;

    /// <summary>A customer's id is its type in hundreds, and the number of its model.</summary>
    private const int IdsPerType = 100;

    public static void Register()
    {
        // Whole division puts the customers of one type into one template: ids 201 and 203 both go
        // to Customer_2, as Model1 and Model3.
        foreach (var kinds in CustomerFigures.ById.GroupBy(kind => kind.Key / IdsPerType))
        {
            Add($"Customer_{kinds.Key}", root => BuildCustomer(root, kinds));
        }

        foreach ((int id, StaffMember member) in StaffFigures.ById)
        {
            Add($"YG_{id}", root => BuildWorker(root, member));
        }

        foreach ((string name, SpecialWorker.SpecialWorkerEnum kind, Figure figure) in VisitorFigures.Specials)
        {
            Add(name, root => BuildSpecialVisitor(root, kind, figure));
        }

        Add("DANJIA", BuildDoctors);
        Add("ShopNPC", BuildShopKeeper);
    }

    /// <summary>
    /// The shared components go on before build runs, and BuildDoctors relies on that when it
    /// requires Avoidance. The name must be unique within the folder, as it is the template's path.
    /// </summary>
    private static void Add(string name, Action<SceneObject> build) => Resources.RegisterTemplate(Folder + name, () =>
    {
        var root = new SceneObject(name);
        root.Add(new RoleAIPath());
        root.Add(new Avoidance());
        root.Add(new AudioSource { Channel = SceneSingleton_Audio.SoundChannel, Range = Earshot });
        build(root);
        return root;
    });

    private static void BuildCustomer(SceneObject root, IEnumerable<KeyValuePair<int, Figure>> kinds)
    {
        // The role is made before the models, because each model's Voice needs it. No sex is set
        // here; a Voice sets it when its model is enabled.
        Customer customer = root.Add(new Customer());
        foreach ((int id, Figure figure) in kinds)
        {
            CharacterModels.Animated($"Model{id % IdsPerType}", figure, root).Add(new Voice(customer, figure.Sex));
        }

        AddBrain(root, CustomerTree.Create(), new RoleBehaviorControl());
        AddTapBox(root);
    }

    private static void BuildWorker(SceneObject root, StaffMember member)
    {
        root.Add(new Worker { sex = member.Sex, isService = true });
        CharacterModels.Animated("FuWuYuan", member.Server, root);
        CharacterModels.Animated("QingJieYuan", member.Cleaner, root);
        foreach ((MapID map, Figure costume) in StaffFigures.Costumes)
        {
            // The map's number is part of the model's name, so renumbering MapID renames the
            // costumes.
            CharacterModels.Animated($"JingXiaYuan_{(int)map}", costume, root);
        }

        AddBrain(root, WorkerTree.Create(), new WorkerBehaviorControl());
        AddTapBox(root);
    }

    private static void BuildSpecialVisitor(SceneObject root, SpecialWorker.SpecialWorkerEnum kind, Figure figure)
    {
        // This one kind is a guest and not staff, which decides both the service flag and the
        // tree.
        bool isRich = kind == SpecialWorker.SpecialWorkerEnum.TuHao;
        root.Add(new SpecialWorker { WorkerEnum = kind, sex = figure.Sex, isService = !isRich });
        CharacterModels.Animated("Model", figure, root);
        AddBrain(root, isRich ? VisitorTrees.RichVisitor() : VisitorTrees.Entertainer(), new RoleBehaviorControl());
    }

    private static void BuildDoctors(SceneObject root)
    {
        root.Add(new Doctor());
        CharacterModels.StretcherTeam(root);
        AddBrain(root, VisitorTrees.Doctors(), new RoleBehaviorControl());

        // They would keep stepping aside for the customer on their own stretcher.
        root.Require<Avoidance>().Enabled = false;
    }

    private static void BuildShopKeeper(SceneObject root)
    {
        root.Add(new ShopNPC { sex = VisitorFigures.ShopKeeper.Sex, isService = true });
        CharacterModels.Animated("Model", VisitorFigures.ShopKeeper, root);
        AddBrain(root, VisitorTrees.ShopKeeper(), new RoleBehaviorControl());
        AddTapBox(root);
    }

    private static void AddBrain(SceneObject root, BehaviourTree tree, RoleBehaviorControl bridge)
    {
        // Tree and bridge sit together on a child of their own. Callers pass freshly created ones,
        // so no two characters share a tree.
        var brain = new SceneObject("Brain", root);
        brain.Add(tree);
        brain.Add(bridge);
    }

    private static void AddTapBox(SceneObject root)
    {
        var box = new SceneObject("TapBox", root);
        // Centred one unit up and two high, the box reaches from the floor to the top of a figure,
        // which is two units tall.
        box.Add(new BoxCollider { Center = Vector3.UnitY, Size = new Vector3(1, 2, 1) });
        box.Add(new Selectable());
    }
}
