;; The narrator's voice, and the words that it would otherwise get wrong.
(voice_cmu_us_slt_arctic_hts)

;; A little slower than her own pace, for listeners who are new to the terms.
(set! hts_engine_params (append hts_engine_params '(("-r" 0.91))))

(mapcar lex.add.entry
  '(("brainstem" nil (((b r ey n) 1) ((s t eh m) 1)))
    ("carotid" nil (((k er) 0) ((aa) 1) ((t ih d) 0)))
    ("cava" nil (((k ey) 1) ((v ax) 0)))
    ("cerebellum" nil (((s eh) 1) ((r ax) 0) ((b eh) 1) ((l ax m) 0)))
    ("contract" nil (((k ax n) 0) ((t r ae k t) 1)))
    ("deltoid" nil (((d eh l) 1) ((t oy d) 0)))
    ("gastrocnemius" nil (((g ae s) 1) ((t r aa k) 0) ((n iy) 1) ((m iy) 0) ((ax s) 0)))
    ("gluteus" nil (((g l uw) 1) ((t iy) 0) ((ax s) 0)))
    ("insulates" nil (((ih n) 1) ((s ax) 0) ((l ey t s) 0)))
    ("litres" nil (((l iy) 1) ((t er z) 0)))
    ("maximus" nil (((m ae k) 1) ((s ih) 0) ((m ax s) 0)))
    ("metres" nil (((m iy) 1) ((t er z) 0)))
    ("minute" nil (((m ih) 1) ((n ax t) 0)))
    ("pectoralis" nil (((p eh k) 1) ((t er) 0) ((ae) 1) ((l ih s) 0)))
    ("subclavian" nil (((s ah b) 0) ((k l ey) 1) ((v iy) 0) ((ax n) 0)))
    ("triceps" nil (((t r ay) 1) ((s eh p s) 0)))
    ("use" n (((y uw s) 1)))))
