-- Names a method that the class shares with every other of its base.
patch("Patchable.Rack", "Describe", print)
