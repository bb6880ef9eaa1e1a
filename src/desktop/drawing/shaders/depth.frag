#ifdef CLIPS
in vec2 uv;
uniform sampler2D surface;
#endif

void main() {
#ifdef CLIPS
    if (texture(surface, uv).a < .5)
        discard;
#endif
}
