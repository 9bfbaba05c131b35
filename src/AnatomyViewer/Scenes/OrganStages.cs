/*
 * Sets up each model scene in the same order: a script, an OrganStage made with it, the models,
 * the script's fields, then the switches and the reset. The fields must be filled before the
 * switches are added, because the objects passed to Switch are read from them at that moment. A
 * switch gets an action to run and either an object or a function that tells its state. Layered
 * loads the four body layers for Skin and Body, while AddSwitches finishes the scenes with one
 * model switch and one label switch.
 */
namespace AnatomyViewer;

/// <summary>Builds the seven scenes that each show a model.</summary>
internal static class OrganStages
{
    /// <summary>The models of the layered scenes, from the outside in.</summary>
    public static string[] Layers => ["skin", "muscles", "vessels", "skeleton"];

    public static void Heart()
    {
        var script = new HeartScene();
        var stage = new OrganStage(Topic.Heart, script);
        script.Heart = stage.Exhibit.Add("heart");
        script.labels = stage.Labels(script.Heart).Owner;
        script.heartAnim = Looping(script.Heart, playing: true);

        stage.Switch("Heart", script.ShowMuscles, script.Heart);
        stage.Switch("Labels", script.ShowLabels, script.labels);
        // Takes a function instead of an object, because this state is whether the animator is
        // enabled, not whether something is shown.
        stage.Switch("Heartbeat", script.AnimationToogle, () => script.heartAnim.Enabled);
        stage.TurnAndReset(script.Reset);
    }

    public static void Brain()
    {
        var script = new BrainScene();

        // The lobes are labelled on the left hemisphere, so that side faces the user.
        var stage = new OrganStage(Topic.Brain, script, yaw: 70f);
        var brain = stage.Exhibit.Add("brain");
        (script.BrainPart1, script.BrainPart2) = (Part("LeftHemisphere"), Part("RightHemisphere"));
        (script.BrainPart3, script.BrainPart4) = (Part("Cerebellum"), Part("Brainstem"));
        // The label fields are filled by position, so the order of the callouts decides which
        // field gets which label. With nine callouts, 0 to 4 go to label1 to label5 and 5 to 8 are
        // grouped under label6.
        var labels = stage.Labels(brain);
        (script.label1, script.label2, script.label3) = (Label(0), Label(1), Label(2));
        (script.label4, script.label5, script.label6) = (Label(3), Label(4), Rest(5));
        script.brainAnim = Looping(brain, playing: false);
        // The scale ends at the 1 it began with, so the loop repeats without a jump.
        var pulse = new Clip(1.2f, Easing.InOut) { Loops = true }.Drive("", LabelBoard.DotScale, 1f, 1.3f, 1f);
        script.brainLabelAnim = labels.Owner.Add(new Animator { Graph = new StateGraph().State("Pulse", pulse), Enabled = false });

        stage.Switch("Left half", () => script.BrainPart1.Active ^= true, script.BrainPart1);
        stage.Switch("Right half", () => script.BrainPart2.Active ^= true, script.BrainPart2);
        // Only label1 is passed as the state, standing for all six labels.
        stage.Switch("Labels", script.ShowLabels, script.label1);
        stage.Switch("Separate", script.AnimationToogle, () => script.brainAnim.Enabled);
        // Rejoin runs after the script's Reset and so acts on the animator state that Reset leaves
        // behind.
        stage.TurnAndReset(script.Reset + (Action)Rejoin);

        // A part missing from the model is replaced by an empty child of that name, so the
        // script's field and its switch still have an object to work on.
        SceneObject Part(string name) => brain.Subtree().Find(node => node.Name == name) ?? brain.Child(name);

        SceneObject Label(int index) => labels.Callouts.ElementAtOrDefault(index)?.Root ?? labels.Owner.Child("Missing");

        // The script switches six labels; the sixth stands for it and all the labels after it, so that each goes with the others.
        SceneObject Rest(int index)
        {
            // With six callouts or fewer there is nothing to group: the sixth is used directly, or
            // an empty "Missing" object if there is none.
            if (labels.Callouts.Count <= index + 1)
                return Label(index);
            var rest = labels.Child("More labels").Owner;
            foreach (var callout in labels.Callouts.Skip(index))
                callout.Root.SetParent(rest, keepWorldPose: false);
            return rest;
        }

        void Rejoin()
        {
            // The toggle would start the animation if it were already off, hence the check. Rebind
            // and the zeroed time then return the model to its start.
            if (script.brainAnim.Enabled)
                script.AnimationToogle();
            script.brainAnim.Rebind();
            brain.Get<ModelPlayer>()?.Time = 0f;
        }
    }

    public static void Muscles()
    {
        var script = new MuscleScene();
        var stage = new OrganStage(Topic.Muscles, script);
        script.Muscles = stage.Exhibit.Add("muscles", merged: true);
        AddSwitches(stage, script, script.Muscles, "Muscles", script.ShowMuscles, script.Muscles);
    }

    /// <summary>
    /// The switch captioned "Vessels" runs a method named ShowSkeleton, and its state is taken from
    /// the arteries alone. If either group is not found by name, the whole model takes its place.
    /// </summary>
    public static void Vessels()
    {
        var script = new NerveScene();
        var stage = new OrganStage(Topic.Vessels, script);
        var vessels = stage.Exhibit.Add("vessels");
        (script.Artries, script.Veins) = (vessels.Find("Arteries") ?? vessels, vessels.Find("Veins") ?? vessels);
        AddSwitches(stage, script, vessels, "Vessels", script.ShowSkeleton, script.Artries);
    }

    public static void Skeleton()
    {
        var script = new SkeletonScene();
        var stage = new OrganStage(Topic.Skeleton, script);
        script.Skeleton = stage.Exhibit.Add("skeleton", merged: true);
        AddSwitches(stage, script, script.Skeleton, "Skeleton", script.ShowSkeleton, script.Skeleton);
    }

    public static void Skin()
    {
        var script = new SkinScene();
        var stage = Layered(Topic.Skin, script);
        stage.Switch("Skin", script.ShowSkin, script.Skin);
        stage.TurnAndReset(script.Reset);
    }

    public static void Body()
    {
        var script = new BodyManipulation();
        var stage = Layered(Topic.Body, script);
        stage.Switch("Skin", script.ShowSkin, script.Skin);
        stage.Switch("Muscles", script.ShowMuscles, script.Muscles);
        stage.Switch("Vessels", script.ShowNerves, script.Nerves);
        stage.Switch("Skeleton", script.ShowSkeleton, script.Skeleton);
        stage.TurnAndReset(script.Reset);

        // The skin hides all the rest, which would be five times its triangles drawn for nothing.
        MeshView[] covered = [.. new[] { script.Muscles, script.Nerves, script.Skeleton }.SelectMany(layer => layer.GetAllInChildren<MeshView>())];
        // Read once, while building. If the skin object has no mesh of its own, the layers below
        // are never held back, or the scene would look empty.
        var skinLoaded = script.Skin.Get<MeshView>() is not null;
        script.Owner.Add(new EveryFrame(() =>
        {
            // Changes Enabled on the meshes, not Active on the layers, so each layer's switch
            // keeps its state. Checking every frame catches a change to the skin from its switch
            // or from a reset alike.
            foreach (var view in covered)
                view.Enabled = !(skinLoaded && script.Skin.Active);
        }));
    }

    /// <summary>
    /// Fields are matched to Layers by index, so reordering that array would put models in the
    /// wrong fields.
    /// </summary>
    private static OrganStage Layered(Topic topic, LayeredScene script)
    {
        var stage = new OrganStage(topic, script);
        (script.Skin, script.Muscles, script.Nerves, script.Skeleton) = (Layer(Layers[0]), Layer(Layers[1]), Layer(Layers[2]), Layer(Layers[3]));
        return stage;

        SceneObject Layer(string key) => stage.Exhibit.Add(key, merged: true);
    }

    private static void AddSwitches(OrganStage stage, LabelledScene script, SceneObject model, string caption, Action toggle, SceneObject shown)
    {
        script.labels = stage.Labels(model).Owner;
        stage.Switch(caption, toggle, shown);
        stage.Switch("Labels", script.ShowLabels, script.labels);
        stage.TurnAndReset(script.Reset);
    }

    /// <summary>
    /// A model without a player gets a state with no clip, but the animator still exists, so
    /// callers can read and set Enabled without a null check.
    /// </summary>
    private static Animator Looping(SceneObject model, bool playing) => model.Add(new Animator
    {
        Graph = new StateGraph().State("Loop", model.Get<ModelPlayer>() is { } player ? Clip.Of(player) : null),
        Enabled = playing,
    });
}
