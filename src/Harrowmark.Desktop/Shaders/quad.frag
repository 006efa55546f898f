uniform sampler2D picture;

in vec2 uv;
in vec4 quadTint;

out vec4 result;

void main() {
    // The bias keeps a picture crisp when it is drawn smaller than it was painted.
    result = texture(picture, uv, -0.5) * quadTint;
}
