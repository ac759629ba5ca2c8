-- Names a method that is not there.
patch("Patchable.Granary", "Burn", print)
